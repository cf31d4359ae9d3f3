/*
 * Supplies the world boss's own parts of a weekly-mode page: the base class builds the panels and
 * calls back here for the banner, the texts and the start of the fight.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.WeeklyModes;
using Ninefold.Screens.Art.Figures;

namespace Ninefold.Screens.WeeklyModes;

internal sealed class WorldBossPage(WorldBoss boss) : WeeklyModePage(boss, BattleLabel.WorldBoss, Place.WorldBoss)
{
    private readonly Troupe troupe = new();

    protected override TipPopup Tip =>
        new(Texts, Texts[BattleLabel.WorldBoss], Texts[WarLabel.BossTip]) { Illustration = Icons.Of(Emblem.WorldBoss) };

    /// <summary>
    /// The space at the end keeps the word apart from the tries.
    /// </summary>
    protected override string StartText => $"{Texts[Message.Battle]} ";

    /// <summary>
    /// Figure and name both come from the fight's Boss, so the banner matches it.
    /// </summary>
    protected override Widget Showpiece() => Banner(
        Backdrops.Of(Place.WorldBoss),
        Stack(troupe.Show(FigureArt.Of(WorldBossFight.Boss), facesLeft: true).Fill()).Pad(90, 70, 10, 24).Fill(),
        troupe.Hero(Player.Profile.Pictures.Chosen, place: 1).Size(130, 130).Anchored(Anchor.BottomLeft),
        Title(WorldBossFight.Boss.Name, 32).Pad(0, 10).Anchored(Anchor.Top));

    protected override string ScoreText(long total) => $"{Texts[Message.Score]} {total:N0}";

    protected override void Fight() => boss.Fight();
}
