/*
 * Shows the player's tournament points, the factors that earn them and the ranking with its
 * prizes. OnOpened starts loading the ranking, while Build reads Total and Board from the
 * Tournament each time it runs, so the page does not wait for the load. Actions and Bests only
 * choose what is listed and how; the numbers come from tournament.FactorOf.
 */
using Ninefold.Engine.Ink;
using Ninefold.Game.Events;
using Ninefold.Game.Reporting;

namespace Ninefold.Screens.Events;

/// <summary>The week's ranking, and what earns points in it.</summary>
internal sealed class TournamentPage(Tournament tournament) : EventPage
{
    /// <summary>
    /// Each row names its own Kind, so the order here is only the order on screen. A new
    /// TournamentAction stays off the page until it gets a row.
    /// </summary>
    private static readonly (TournamentAction Kind, EventLabel Name, InkDrawing Picture)[] Actions =
    [
        (TournamentAction.CastleWin, EventLabel.CastleWin, Icons.Of(Emblem.Castle)),
        (TournamentAction.ArenaWin, EventLabel.ArenaWin, Icons.Of(Emblem.Arena)),
        (TournamentAction.ArenaLoss, EventLabel.ArenaLoss, Icons.Of(Icon.Skull)),
        (TournamentAction.DiamondsSpent, EventLabel.DiamondsSpent, ItemArt.Of(Item.Diamonds)),
        (TournamentAction.TicketsSpent, EventLabel.TicketsSpent, ItemArt.Of(Item.UnderworldTickets)),
        (TournamentAction.EnergySpent, EventLabel.EnergySpent, ItemArt.Of(Item.Energy)),
    ];

    /// <summary>
    /// Kept apart from Actions because the kinds are of another enum, which selects another
    /// FactorOf, and because these factors are written as multipliers.
    /// </summary>
    private static readonly (TournamentBest Kind, EventLabel Name, InkDrawing Picture)[] Bests =
    [
        (TournamentBest.SurvivalWave, EventLabel.SurvivalWave, Icons.Of(Emblem.Survival)),
        (TournamentBest.BossStages, EventLabel.BossStages, Icons.Of(Emblem.Bosses)),
        (TournamentBest.TowerStage, EventLabel.TowerStage, Icons.Of(Emblem.Tower)),
        (TournamentBest.PlayerLevel, EventLabel.PlayerLevel, Icons.Of(Emblem.Profile)),
        (TournamentBest.StoryStage, EventLabel.StoryStage, Icons.Of(Emblem.Story)),
        (TournamentBest.Power, EventLabel.ThousandPower, Icons.Of(Icon.Power)),
    ];

    protected override void OnOpened() => Player.Scheduler.Run(tournament.LoadRanking());

    /// <summary>
    /// Total is given to the board as the player's own score, so it matches the large number in
    /// OwnPoints.
    /// </summary>
    protected override Widget Build() => Page(
        EventLabel.Tournament,
        Place.HallOfFame,
        Row(
            Column(OwnPoints().Grow().Fill(), Factors()).Width(560),
            PrizeBoard(tournament.Board, RankBands.TopFifty, tournament.PrizesAt, tournament.Total).Grow()).Gap(14),
        tools: WeekLeft());

    private StackWidget OwnPoints() => Banner(
        Backdrops.Of(Place.Arena),
        Row(
            Picture(Icons.Of(Emblem.Tournament), 96),
            Title($"{tournament.Total:N0} {Texts[Message.Points]}", 34).OneLine().Color(Palette.Gold))
            .Justify(Align.Center));

    /// <summary>
    /// The sign tells the two kinds apart: a factor of 1,500 reads "+1,500" for an action, added
    /// each time, and "x1,500" for a best, which is multiplied.
    /// </summary>
    private FlexWidget Factors() => Panel(
        Heading(Texts[EventLabel.PointsForActions]),
        Grid(2, Actions.Select(row => Factor(row.Picture, row.Name, $"+{tournament.FactorOf(row.Kind):N0}"))).Gap(6),
        Heading(Texts[EventLabel.PointsForBests]),
        Grid(2, Bests.Select(row => Factor(row.Picture, row.Name, $"x{tournament.FactorOf(row.Kind):N0}"))).Gap(6))
        .Pad(12)
        .Gap(8);

    /// <summary>
    /// Takes the points as finished text, so that the caller decides between the plus sign and the
    /// multiplier.
    /// </summary>
    private FlexWidget Factor(InkDrawing picture, EventLabel name, string points) =>
        CardRow(Picture(picture, 40), Text(Texts[name], 15).Grow(), Outlined(points, 18).OneLine().Color(Palette.Gold))
            .Gap(6)
            .Pad(8, 2)
            .Height(56);
}
