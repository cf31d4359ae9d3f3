namespace Ninefold.Game.Localization;

/// <summary>Marks an enum whose members are, in order, the labels of one group of text files.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class LabelGroupAttribute(string group) : Attribute
{
    public string Group => group;
}
