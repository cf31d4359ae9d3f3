namespace Ninefold.Game.Heroes;

/// <summary>Names the unit that a script is for, where the script's class cannot take the unit's own name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PlaysAttribute(string unitName) : Attribute
{
    public string UnitName => unitName;
}
