/*
 * Shows two mini races as tabs, one of them the spending race. The race field holds the chosen
 * one, and the summary, milestones and prize board are all built from it. Show is the way to
 * change it, both on opening and from a tab, because it also refreshes that race's board. A race's
 * Subject is a plain number that picks a row from Resources or Modes, depending on which race it
 * belongs to.
 */
using Ninefold.Engine.Ink;
using Ninefold.Game.Events;

namespace Ninefold.Screens.Events;

/// <summary>A tab for each mini race: what it is about, its milestones and its ranking.</summary>
internal sealed class MiniRacesPage(MiniRaces races) : EventPage
{
    private const float RowHeight = 72;

    // By SpendingRace and by ProgressRace.
    private static readonly Item[] Resources =
    [
        Item.FuseCards, Item.Diamonds, Item.Energy, Item.FireScroll, Item.EpicChest, Item.HeroShards,
        Item.UnderworldTickets, Item.MythicWild,
    ];

    /// <summary>
    /// Rows are found by position, so their order must follow the subject numbers, and a subject
    /// without a row would be out of range.
    /// </summary>
    private static readonly (Emblem Emblem, Place Place)[] Modes =
    [
        (Emblem.Story, Place.WorldMap), (Emblem.Tower, Place.Tower), (Emblem.Labyrinth, Place.Labyrinth),
        (Emblem.Survival, Place.Survival), (Emblem.Arena, Place.Arena), (Emblem.Bosses, Place.WorldBoss),
    ];

    private MiniRace race = races.Spending;

    private bool IsSpending => race == races.Spending;

    /// <summary>
    /// Opens on the first race with a milestone to claim, or else stays on the spending race that
    /// the field starts with. Show is called in both cases, since the board needs its refresh even
    /// when the tab does not change.
    /// </summary>
    protected override void OnOpened() => Show(races.Both.FirstOrDefault(any => any.Milestones.HasClaim, race));

    protected override Widget Build() => Page(
        EventLabel.MiniRaces,
        Place.Festival,
        TopTabs(
            race,
            Show,
            races.Both.Select(any =>
                Tab(any, any.NameOf(any.Subject), PictureOf(any, any.Subject), any.Milestones.HasClaim)),
            Row(
                Summary().Width(260).Fill(),
                Milestones().Grow(),
                PrizeBoard(race.Board, RankBands.TopFifty, race.PrizesAt, race.Score).Width(490)).Gap(10)),
        tools: Pill(Picture(Icon.Clock, 26), Text(race.TimeLeftText)));

    /// <summary>
    /// The race is stored first, because the refresh is for the board of the race now shown.
    /// </summary>
    private void Show(MiniRace chosen)
    {
        race = chosen;
        Player.Scheduler.Run(race.Board.Refresh());
    }

    /// <summary>
    /// The same number means different things in the two tables: subject 2 is Energy for the
    /// spending race and the Labyrinth for the other. The race must therefore be passed along with
    /// its subject.
    /// </summary>
    private InkDrawing PictureOf(MiniRace any, int subject) =>
        any == races.Spending ? ItemArt.Of(Resources[subject]) : Icons.Of(Modes[subject].Emblem);

    /// <summary>
    /// Resources carry no place of their own, so the spending race has a fixed backdrop, while the
    /// other race takes the place of its mode. The next subject belongs to the same race, so it is
    /// looked up in the same table.
    /// </summary>
    private FlexWidget Summary() => Column(
        Banner(
            Backdrops.Of(IsSpending ? Place.Treasury : Modes[race.Subject].Place),
            Column(
                Outlined(Texts[IsSpending ? EventLabel.SpendTheMost : EventLabel.GoTheFurthest], 22).Centered(),
                Stack(Glow(Palette.Gold), Picture(PictureOf(race, race.Subject), 150).Bob(5)).Grow(),
                Outlined(Texts[CommonLabel.Score], 18).Centered(),
                Title($"{race.Score:N0}", 38).OneLine().Centered().Color(Palette.Gold)).Gap(0)).Grow(),
        Panel(
            Caption(Texts[EventLabel.NextRace]).Centered(),
            Row(Picture(PictureOf(race, race.NextSubject), 52), Text(race.NameOf(race.NextSubject), 17).Grow()))
            .Pad(12)
            .Gap(4));

    /// <summary>
    /// ScrollTo gets the claimed count, which is the position of the first milestone still
    /// unclaimed.
    /// </summary>
    private FlexWidget Milestones() => Panel(
        Heading(Texts[EventLabel.Milestones]).Height(44),
        ListView(race.Milestones.Count, RowHeight, milestone => MilestoneRow(race.Milestones, milestone))
            .Gap(6)
            .ScrollTo(race.Milestones.Claimed)).Pad(12).Gap(8);
}
