namespace Ninefold.Game.Reporting;

/// <summary>The counters of the weekly mission madness.</summary>
public enum MadnessCounter
{
    HeroShardsSpent,
    DiamondsSpent,
    EnergySpent,
    HeroesFusedOrAwakened,
    WindScrollsOpened,
    NatureScrollsOpened,
    WaterScrollsOpened,
    DarkScrollsOpened,
    FireScrollsOpened,
    MoltenScrollsOpened,
    GoldenScrollsOpened,
}
