namespace Ninefold.Game.Guilds;

/// <summary>What becomes of the guild when the player leaves it.</summary>
public enum Parting
{
    Leaves,
    Disbands,
    NeedsSuccessor,
}
