/*
 * Shows one board at a time as a list, with its best three on a podium beside it. The chosen kind
 * drives both, and each build reads the rows that the board holds by then. Opening the page goes
 * through Choose as a click on a tab does, so the first board is asked for in the same way.
 */
using Ninefold.Engine.Ink;
using Ninefold.Game.Battles;
using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

/// <summary>The thirteen boards, each with its best three standing on a podium.</summary>
internal sealed class LeaderboardsPage(Leaderboards boards) : GameScreen
{
    /// <summary>
    /// From left to right, so the winner stands in the middle. Step adds 70 to each height, which
    /// makes the first card 250 high.
    /// </summary>
    private static readonly (int Place, float Height)[] Podium = [(2, 130), (1, 180), (3, 96)];

    /// <summary>
    /// Indexed by a board's distance from ScrollBoss, so the order must follow that of the boss
    /// kinds, and a further boss needs a further item.
    /// </summary>
    private static readonly Item[] BossRewards =
        [Item.WindScroll, Item.Diamonds, Item.EvolveGems, Item.Firestones, Item.HeroShards, Item.RareWild];

    private readonly Troupe troupe = new();
    private BoardKind chosen;

    protected override void OnOpened() => Choose(BoardKind.Level);

    protected override Widget Build() => Page(ChatLabel.Leaderboards, Place.HallOfFame, SideTabs(
        chosen,
        Choose,
        Enum.GetValues<BoardKind>().Select(TabOf),
        Row(
            Panel(Nav.BoardList(boards[chosen], chosen == BoardKind.Story ? Leaderboards.StageText : null)).Grow(),
            Row(Podium.Select(step => Step(step.Place, step.Height)))
                .Gap(4).AlignItems(Align.Stretch).Width(390).Fill())));

    private void Choose(BoardKind kind)
    {
        // Set before the board is requested, so the tab changes without waiting for the rows.
        chosen = kind;
        Player.Scheduler.Run(boards.Show(boards[kind]));
    }

    private FlexWidget Step(int place, float height)
    {
        // Rows without a name are passed over: if the first row has none, the second takes place
        // 1. With too few named rows the result is null, and the card stands there with its place
        // mark alone.
        var winner = boards[chosen].Rows.Where(row => row.Name.Length > 0).ElementAtOrDefault(place - 1);
        return Column(
            Spacer(),
            winner is null ? null : Outlined(winner.Name, 18).OneLine().Centered().FromPlayer(),
            winner is null ? null : troupe.Hero(winner.Picture, place, facesLeft: place == 3).Height(140),
            Card(PlaceMark(place)).Height(height + 70).Background(place == 1 ? Plates.Highlight : Plates.Card))
            .Gap(0)
            .Width(127);
    }

    /// <summary>
    /// Kinds without a case of their own are taken as bosses, counted from ScrollBoss. That one
    /// gives 0, and so "1" in its label and the first of BossRewards as its picture.
    /// </summary>
    private TabItem<BoardKind> TabOf(BoardKind kind) => kind switch
    {
        BoardKind.Level => Named(kind, CommonLabel.Level, Icons.Of(Icon.Upgrade)),
        BoardKind.Power => Named(kind, CommonLabel.Power, Icons.Of(Icon.Power)),
        BoardKind.Story => Named(kind, BattleLabel.Story, Icons.Of(Emblem.Story)),
        BoardKind.Tower => Named(kind, BattleLabel.Tower, Icons.Of(Emblem.Tower)),
        BoardKind.Arena => Named(kind, BattleLabel.Arena, Icons.Of(Emblem.Arena)),
        BoardKind.Survival => Named(kind, BattleLabel.Survival, Icons.Of(Emblem.Survival)),
        BoardKind.Labyrinth => Named(kind, BattleLabel.Labyrinth, Icons.Of(Emblem.Labyrinth)),
        _ => BossTab(kind, kind - BoardKind.ScrollBoss),
    };

    private TabItem<BoardKind> Named(BoardKind kind, Enum label, InkDrawing icon) => Tab(kind, Texts[label], icon);

    private TabItem<BoardKind> BossTab(BoardKind kind, int boss) =>
        Tab(kind, $"{Texts[BattleLabel.Boss]} {boss + 1}", ItemArt.Of(BossRewards[boss]));
}
