namespace Ninefold.Game.Session;

public enum GrantReason
{
    Compensation,
    VoteLost,
    VoteWon,
    GiveawayWon,
}

/// <summary>The prizes that one value of one operator's flag in the record stands for.</summary>
public sealed record Grant(string Flag, int Value, GrantReason Reason, IReadOnlyList<Prize> Prizes) : Notice;
