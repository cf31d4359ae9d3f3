namespace Ninefold.Game.Stages;

/// <summary>The amounts that wait to be claimed, by their number in the record.</summary>
public enum IdleCounter
{
    Diamonds,
    Firestones,
    Experience,
    EvolveGems,
    BonusDiamonds,
    BonusFirestones,
    BonusEvolveGems,
    BonusHeroShards,
}
