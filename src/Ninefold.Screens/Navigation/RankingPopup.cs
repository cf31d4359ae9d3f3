namespace Ninefold.Screens.Navigation;

/// <summary>A mode's or an event's board, read as it opens.</summary>
public sealed class RankingPopup(Leaderboard board) : GamePopup
{
    public string? Title { get; init; }

    /// <summary>A line over the list, such as when the board closes.</summary>
    public string? Note { get; init; }

    public Func<long, string>? Score { get; init; }

    public Func<int, IEnumerable<Prize>>? Rewards { get; init; }

    public long? OwnValue { get; init; }

    /// <summary>Whether looking at it fulfils the tutorial's mission to check the rankings.</summary>
    public bool CountsForTutorial { get; init; } = true;

    protected override void OnOpened() =>
        Player.Scheduler.Run(CountsForTutorial ? Session.Guilds.Leaderboards.Show(board) : board.Refresh());

    protected override Widget Build() => PopupFrame(
        Title ?? Texts[CommonLabel.Ranking],
        Close,
        Note is null ? null : Caption(Note, 18).Centered(),
        Nav.BoardList(board, Score, Rewards, OwnValue).Height(Note is null ? 570 : 520)).Width(860);
}
