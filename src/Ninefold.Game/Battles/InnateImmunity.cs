namespace Ninefold.Game.Battles;

/// <summary>The harmful statuses that a unit refuses.</summary>
[Flags]
public enum InnateImmunity
{
    None = 0,
    Seal = 1,
    Stun = 2,
    Freeze = 4,
    Doom = 8,
    Burn = 16,

    /// <summary>A flag of its own: it outlasts the loss of any single immunity, and some skills look for it.</summary>
    All = 32,
}
