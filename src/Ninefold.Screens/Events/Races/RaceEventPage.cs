/*
 * Shows the race event's boards as tabs beside a banner with the player's standing and a hero. The
 * board field decides the name, score, prizes and ranking on view. Show changes it and refreshes
 * that board, and OnOpened calls Show as well, so that the first board is refreshed without a
 * click.
 */
using Ninefold.Engine.Ink;
using Ninefold.Game.Events;
using Ninefold.Game.Guilds;
using Ninefold.Game.Reporting;

namespace Ninefold.Screens.Events;

/// <summary>The three boards of the race event, with the player's strongest hero running for them.</summary>
internal sealed class RaceEventPage(RaceEvent race) : EventPage
{
    /// <summary>
    /// Found by the number of the RaceBoard, so the order of the rows matters. Name is a plain Enum
    /// because the rows mix EventLabel and CommonLabel.
    /// </summary>
    private static readonly (Enum Name, InkDrawing Picture)[] Looks =
    [
        (EventLabel.PlayerLevel, Icons.Of(Emblem.Profile)),
        (EventLabel.StoryStage, Icons.Of(Emblem.Story)),
        (CommonLabel.Power, Icons.Of(Icon.Power)),
    ];

    private readonly Troupe troupe = new();
    /// <summary>
    /// Starts at the enum's zero value, which uses the first row of Looks.
    /// </summary>
    private RaceBoard board;

    protected override void OnOpened() => Show(board);

    /// <summary>
    /// The time left turns red once DaysLeft is 0, that is, on the last day.
    /// </summary>
    protected override Widget Build() => Page(
        EventLabel.RaceEvent,
        Place.HallOfFame,
        Row(
            Summary().Width(420).Fill(),
            TopTabs(
                board,
                Show,
                RaceEvent.Boards.Select(any => Tab(any, Texts[Looks[(int)any].Name], Looks[(int)any].Picture)),
                PrizeBoard(race[board], RankBands.TopFifty, PrizesAt, race.StandingOn(board), ScoreText))
                .Grow()).Gap(14),
        tools: Pill(
            Picture(Icon.Clock, 26),
            Text(race.TimeLeftText).OneLine().Color(race.DaysLeft == 0 ? Palette.Red : Palette.White)));

    private void Show(RaceBoard chosen)
    {
        board = chosen;
        Player.Scheduler.Run(race[board].Refresh());
    }

    /// <summary>
    /// Adds the current board to the question, since the prize board asks by place alone.
    /// </summary>
    private IEnumerable<Reward> PrizesAt(int place) => race.PrizesAt(board, place);

    /// <summary>
    /// Story standings are stage values and need their own wording; other boards show a grouped
    /// number such as 12,000.
    /// </summary>
    private string ScoreText(long value) =>
        board == RaceBoard.StoryStage ? Leaderboards.StageText(value) : $"{value:N0}";

    /// <summary>
    /// The hero is the one with the highest Power.OfHero in the attack formation, not in the whole
    /// roster. When there is none, a spacer fills the gap.
    /// </summary>
    private StackWidget Summary() => Banner(
        Backdrops.Of(Place.Arena),
        Column(
            Outlined(Texts[Looks[(int)board].Name], 24).Centered(),
            Title(ScoreText(race.StandingOn(board)), 46).OneLine().Centered().Color(Palette.Gold),
            Player.Formations.Attack.Heroes.MaxBy(Power.OfHero) is { } hero
                ? troupe.Hero(hero).Pad(50, 40, 50, 0).Grow()
                : Spacer(),
            Card(Text(Texts[EventLabel.RaceHint], 17).Centered())).Gap(6));
}
