namespace Ninefold.Game.Battles;

/// <summary>Changes that a unit ignores, by its own nature or because the mode forbids them.</summary>
[Flags]
public enum Refusal
{
    None = 0,
    Healing = 1,
    Revives = 2,
    Shields = 4,

    /// <summary>Both dodge charges and timed evasion.</summary>
    Evasion = 8,

    /// <summary>Negative boosts of attack, defence, maximum health and their bases.</summary>
    StatLoss = 16,
    LongerInterval = 32,
    ShorterInterval = 64,
    CountdownChange = 128,

    /// <summary>Hits count as dealt but take no health, the one-point minimum aside.</summary>
    HealthLoss = 256,
}
