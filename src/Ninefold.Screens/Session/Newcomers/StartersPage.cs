/*
 * Lets a newcomer put together the first team by picking one hero from each row. The picks live in
 * Session.Newcomer; the page itself remembers only which row was touched last, and shows that
 * row's pick with its stats and skills. Confirming goes to the newcomer, and NewcomerScreens
 * closes the page once the step changes.
 */
using Ninefold.Game.Battles;
using Ninefold.Screens.Roster;

namespace Ninefold.Screens.Session;

/// <summary>The choice of the first four heroes.</summary>
internal sealed class StartersPage : GameScreen
{
    private readonly Showcase showcase = new();
    /// <summary>
    /// Indexes Starters and follows the rows of StarterChoices, so the two must stay in the same
    /// order.
    /// </summary>
    private int shownRow;

    public override bool HoldsPopups => true;

    private Newcomer Newcomer => Session.Newcomer;

    private int ShownKind => Newcomer.Starters[shownRow];

    protected override Widget Build() => PageFrame(
        Texts[StartLabel.TeamTitle],
        Backdrops.Of(Place.HeroHall),
        back: null,
        balances: [],
        Row(
            Panel([Caption(Texts[StartLabel.TeamHint], 19).Centered(), .. Newcomer.StarterChoices.Select(Choices)])
                .Gap(12).Justify(Align.Center).Width(580),
            Column(
                HeroFacts.NamePlate(Texts, ShownKind, 28).Pad(8).Background(Plates.Panel),
                showcase.Of(ShownKind, width: 290).Height(334),
                HeroSheet.GradeStars(ShownKind))
                .Justify(Align.Center).Grow(),
            Panel(
                HeroFacts.BaseStats(Texts, UnitTemplates.Of(ShownKind)),
                Scroll(HeroFacts.Skills(Texts, ShownKind)),
                Button(Texts[CommonLabel.Confirm], Newcomer.ConfirmStarters, ButtonRole.Main).Size(280, 66).Submits())
                .Width(350)))
        .WithGear(Nav);

    // The game cannot begin without a team.
    protected override void OnBack()
    {
    }

    /// <summary>
    /// The click sets shownRow while passing it on, so the facts beside the rows move to the hero
    /// just picked.
    /// </summary>
    private Widget Choices(IReadOnlyList<int> kinds, int row) => Inset(
        Row(kinds.Select((kind, choice) => HeroCard(kind, size: 92)
            .Faded(kind == Newcomer.Starters[row] ? 1 : 0.6f)
            .Selected(kind == Newcomer.Starters[row])
            .Named(UnitTemplates.Of(kind).Name)
            .OnClick(() => Newcomer.ChooseStarter(shownRow = row, choice)))).Gap(13).Justify(Align.Center)).Height(122);
}
