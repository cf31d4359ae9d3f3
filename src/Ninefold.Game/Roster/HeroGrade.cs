namespace Ninefold.Game.Roster;

/// <summary>The nine grades, of twenty hero kinds each.</summary>
public enum HeroGrade
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Mythic,
    Legendary,
    Exotic,
    UltraExotic,
    Reborn,
}
