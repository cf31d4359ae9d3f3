/*
 * Supplies event pages with ranking boards and milestone rows. PrizeBoard joins a leaderboard to
 * the prizes of its places, and KeyBoard is that board filled in for a key ranking. MilestoneRow
 * puts together the reward, the progress bar and the claim button, whose parts derived pages can
 * also use alone.
 */
using Ninefold.Game.Events;
using Ninefold.Game.Progress;
using Ninefold.Screens.Progress;

namespace Ninefold.Screens.Events;

/// <summary>What the events' pages have in common: boards with prizes, and milestones.</summary>
internal abstract class EventPage : ProgressPage
{
    /// <summary>
    /// Counts the days after today: 0 on the week's last day.
    /// </summary>
    protected FlexWidget WeekLeft() => TimeLeft(Player.Clock.Date.LastDayOfWeek - Player.Clock.Date.Day);

    /// <summary>Each row shows what its place would earn, and a button lists the prizes of all places.</summary>
    protected FlexWidget PrizeBoard(
        Leaderboard board,
        RankBands bands,
        Func<int, IEnumerable<Reward>> prizes,
        long ownValue,
        Func<long, string>? score = null)
    {
        // The prize function is asked anew for each place, and its rewards are cast to the prizes
        // that the list takes.
        IEnumerable<Prize> PrizesAt(int place) => prizes(place).Select(goods => (Prize)goods);

        var allPrizes = IconButton(Icon.Gift, () => Nav.Open(new RankPrizesPopup(bands, prizes)), size: 44)
            .Tooltip(Texts[EventLabel.RankRewards]);
        // Stands for all places past the last band, with the prizes given at bands.Beyond.
        var unlisted = (bands.TextOf(bands.Beyond), PrizesAt(bands.Beyond));
        return Panel(
            Heading(Texts[CommonLabel.Ranking], allPrizes),
            Nav.BoardList(board, score, PrizesAt, ownValue, unlisted).Grow()).Pad(12).Gap(8);
    }

    /// <summary>
    /// The keys used serve as the player's own value on the board.
    /// </summary>
    protected FlexWidget KeyBoard(KeyRanking ranking, int keysUsed) =>
        PrizeBoard(ranking.Board, KeyRanking.Bands, ranking.PrizesAt, keysUsed);

    protected FlexWidget KeysUsed(int keys) =>
        Pill(Picture(Icon.Key, 26), Text($"{Texts[Message.YouUsed]} {keys} {Texts[Message.Keys]}").OneLine());

    /// <summary>
    /// The milestone's state decides both the button and the plate, so a reached one is
    /// highlighted.
    /// </summary>
    protected FlexWidget MilestoneRow(MilestoneTrack track, int milestone, string? text = null) => CardRow(
        MilestoneReward(track, milestone, 60),
        Column(text is null ? null : Text(text), MilestoneBar(track, milestone)).Gap(2).Grow(),
        ClaimOrGo(track[milestone], track.Claim))
        .Background(PlateOf(track[milestone]));

    /// <summary>
    /// Gives null for a milestone without a reward, and the row then leaves the tile out.
    /// </summary>
    protected static Widget? MilestoneReward(
        MilestoneTrack track, int milestone, float size, AmountText? amounts = null) =>
        track.RewardOf(milestone) is { } reward ? RewardTile(reward, size, amounts) : null;

    /// <summary>
    /// Measures the track's whole score against this goal, not the part since the previous one.
    /// Without a goal there is no bar.
    /// </summary>
    protected static Widget? MilestoneBar(MilestoneTrack track, int milestone, Func<long, string>? written = null) =>
        track.GoalOf(milestone) is { } goal ? ProgressBar(track.Score, goal, written) : null;

    protected static Plate PlateOf(GoalState state) => state == GoalState.Reached ? Plates.Highlight : Plates.Card;
}
