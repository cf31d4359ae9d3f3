/*
 * Lays out the page that the weekly modes share, in three panels fed by one mode object. Opening
 * it schedules a read of the mode's total, whose value and board supply the score, the goal
 * progress and the leaders. Subclasses provide the showpiece, the start and score texts and the
 * fight. Presses go back to the mode, or open popups that take their prizes from it.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Events;
using Ninefold.Game.Guilds;
using Ninefold.Game.WeeklyModes;
using Ninefold.Screens.Events;

namespace Ninefold.Screens.WeeklyModes;

/// <summary>The fight on the left, the week's goals in the middle, and the leaders on the right.</summary>
internal abstract class WeeklyModePage(WeeklyMode mode, BattleLabel title, Place place) : TipPage
{
    private const int Leaders = 5;

    /// <summary>
    /// Joined to the count of tries with nothing between, so a text that needs a space there must
    /// end in one.
    /// </summary>
    protected abstract string StartText { get; }

    private Leaderboard Board => mode.Total.Board;

    protected abstract Widget Showpiece();

    protected abstract string ScoreText(long total);

    protected abstract void Fight();

    /// <summary>
    /// An override has to call this as well, or opening the page no longer asks for the total.
    /// </summary>
    protected override void OnOpened() => Player.Scheduler.Run(Player.Requests.Run(mode.Total.Read));

    protected override Widget Build() => Page(
        title,
        place,
        Row(FightPanel().Width(440), GoalsPanel().Grow(), LeadersPanel().Width(350)).Gap(12),
        tools: TipButton());

    private FlexWidget FightPanel() => Panel(
        Showpiece().Grow(),
        Title(ScoreText(mode.Total.Value), 26).Centered(),
        Row(Caption(Texts[WarLabel.EachFight], 18), RewardTile(mode.FightPay, 60)).Justify(Align.Center),
        Button($"{StartText}{mode.Tries}/{WeeklyMode.DailyTries}", Fight, ButtonRole.Main, icon: Icons.Of(Icon.Swords))
            .Size(280, 66)
            .Named("Fight"));

    private FlexWidget GoalsPanel() => Panel([Heading(Texts[WarLabel.WeeklyGoals]), .. mode.Goals.Select(Goal)]).Gap(6);

    private FlexWidget Goal(int goal, int tier)
    {
        // Tiers are claimed in order, so at most one is due: with two claimed, tiers 0 and 1 are
        // ticked, and tier 2 gets the button if the mode allows a claim.
        var isDue = tier == mode.TiersClaimed && mode.CanClaim;
        return CardRow(
            mode.TierReward(tier) is { } reward ? RewardTile(reward, 58).Ticked(tier < mode.TiersClaimed) : null,
            ProgressBar(Math.Min(mode.Total.Value, goal), goal).Grow(),
            isDue
                ? Button(Texts[CommonLabel.Claim], () => PlayIf(mode.ClaimTier(), Sfx.Claim), ButtonRole.Positive)
                : null)
            .Background(isDue ? Plates.Highlight : Plates.Card)
            .Grow();
    }

    /// <summary>
    /// While the board has no row for the player, the rank reads "??" and the prize tile is left
    /// out.
    /// </summary>
    private FlexWidget LeadersPanel() => Panel(
        Heading(
            Texts[WarLabel.Leaders],
            IconButton(Icon.Gift, () => Nav.Open(new RankPrizesPopup(RankBands.TopFifty, PrizesAt)), size: 44)),
        Board.Rows.Count == 0
            ? EmptyState(Icons.Of(Icon.Trophy), Texts[ChatLabel.NobodyRanked])
            : Column(Board.Rows.Take(Leaders).Select(Leader)).Gap(6).Grow(),
        Row(
            Outlined($"{Texts[Message.Rank]} {(Board.OwnRow is { } own ? own.Rank : "??")}").Grow(),
            Board.OwnRow is { } ranked ? RewardTile(mode.PrizeAt(ranked.Rank), 52, OwnPrize) : null).Height(52),
        Button(Texts[CommonLabel.Ranking], ShowRanking, icon: Icons.Of(Icon.Trophy))).Gap(8);

    private static string OwnPrize(Prize prize, long amount) => Amounts.TimesGrouped(amount);

    private FlexWidget Leader(RankRow row) => CardRow(
        PlaceMark(row.Rank),
        HeroCard(row.Picture, size: 50),
        Column(
            Text(row.Name.Length > 0 ? row.Name : "??").OneLine().FromPlayer(),
            Caption($"{row.Value:N0}")).Gap(0).Grow())
        .Background(row.IsOwn ? Plates.Highlight : Plates.Card)
        .OnClick(() => Nav.Show(row.Player));

    /// <summary>
    /// A rank with no prize, or with an amount of zero, gives an empty list, so the popup is not
    /// handed an empty reward.
    /// </summary>
    private IEnumerable<Reward> PrizesAt(int rank) => mode.PrizeAt(rank) is { Amount: > 0 } prize ? [prize] : [];

    private void ShowRanking() => Nav.Open(new RankingPopup(Board)
    {
        Rewards = rank => [mode.PrizeAt(rank)],
        OwnValue = mode.Total.Value,
    });
}
