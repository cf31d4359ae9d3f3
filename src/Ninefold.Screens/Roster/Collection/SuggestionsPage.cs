/*
 * Shows one row per boss with the hero kinds suggested for the player's level, and highlights the
 * row in focus. Clicking a row moves the focus, while clicking a hero card opens a view of that
 * kind.
 */
using Ninefold.Game.Battles;
using Ninefold.Screens.Art.Figures;

namespace Ninefold.Screens.Roster;

/// <summary>A row for each boss, with the eight heroes to bring against it.</summary>
internal sealed class SuggestionsPage(int firstBoss) : GameScreen
{
    private int focus = firstBoss;

    /// <summary>
    /// Goes through Focus although the field is already set, because opening the page must also
    /// report the suggestions as checked.
    /// </summary>
    protected override void OnOpened() => Focus(focus);

    protected override Widget Build() => Page(
        HeroLabel.Suggestions,
        Place.Archive,
        Panel(
        [
            Caption(Texts[HeroLabel.SuggestionsHint], 19).Centered(),
            .. Enumerable.Range(0, Standing.BossCount).Select(boss => Group(boss).Grow()),
        ]).Gap(6).Pad(16, 12));

    private FlexWidget Group(int boss) => CardRow(
        Portrait(FigureArt.Of(UnitTemplates.ModeUnits[boss]), HeroGrade.Legendary, 76),
        Title(Texts.Format(HeroLabel.BossNumber, boss + 1), 26).Grow(),
        Picture(Icon.Swords, 44),
        Row(HeroSuggestions.For(Player.Level, boss).Select(kind =>
            HeroCard(kind, size: 76).OnClick(() => Nav.Show(new HeroReward(kind))))).Gap(28))
        .Gap(28)
        .Pad(14, 2)
        .Background(boss == focus ? Plates.Highlight : Plates.Card)
        .OnClick(() => Focus(boss));

    /// <summary>
    /// The index counts from 0, so boss 0 is titled as number 1.
    /// </summary>
    private void Focus(int boss)
    {
        focus = boss;
        Session.Roster.Suggestions.ReportChecked();
    }
}
