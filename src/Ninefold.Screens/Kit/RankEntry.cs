using Ninefold.Engine.Ink;

namespace Ninefold.Screens.Kit;

/// <summary>A line of a ranking. Places count from 1, and 0 is unranked.</summary>
public sealed record RankEntry(int Place, string Name, string? Score)
{
    /// <summary>Stands for the place of the unranked.</summary>
    public string NoPlace { get; init; } = Rankings.Dash;

    /// <summary>The hero kind whose portrait stands for the player.</summary>
    public int? Portrait { get; init; }

    /// <summary>Shown where there is no portrait, as a guild's emblem is.</summary>
    public InkDrawing? Emblem { get; init; }

    /// <summary>A second line: a level, a guild, a title.</summary>
    public string? Detail { get; init; }

    public IReadOnlyList<Prize> Rewards { get; init; } = [];

    /// <summary>Writes the rewards' amounts where a page fixes their form.</summary>
    public AmountText? Amounts { get; init; }

    public bool IsOwn { get; init; }

    public Action? Open { get; init; }
}
