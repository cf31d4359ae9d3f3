/*
 * Supplies the war's own parts of a weekly-mode page: the base class lays out the panels and calls
 * back here for the showpiece, the texts and the fight, all on the same war object.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.WeeklyModes;

namespace Ninefold.Screens.WeeklyModes;

internal sealed class WarPage(War war) : WeeklyModePage(war, BattleLabel.War, Place.War)
{
    private const int TipCell = 6;

    private readonly Troupe troupe = new();

    protected override TipPopup Tip =>
        new(Texts, Texts[BattleLabel.War], Texts[WarLabel.WarTip]) { Illustration = Icons.Of(Emblem.War) };

    protected override string StartText => Texts[Message.Start];

    protected override void OnOpened()
    {
        ShowTipOnce(TipCell);
        base.OnOpened();
    }

    protected override Widget Showpiece() => Column(
        Banner(Backdrops.Of(Place.War), troupe.Hero(Player.Profile.Pictures.Chosen).Fill()).Grow(),
        Heading(Texts[WarLabel.TodaysTeam]),
        Grid(4, war.Team.Kinds.Select(TeamCard)).Gap(8));

    private Widget TeamCard(int kind) => Stack(
        HeroCard(kind, count: WarRun.StartingCopies, size: 84).OnClick(() => Nav.Show(new HeroReward(kind))));

    /// <summary>
    /// The total follows the label directly and without digit grouping, so any space between them
    /// must come from the label's text.
    /// </summary>
    protected override string ScoreText(long total) => $"{Texts[Message.ScoreWave]}{total}";

    protected override void Fight() => war.Fight();
}
