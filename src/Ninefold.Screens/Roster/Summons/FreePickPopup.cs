/*
 * Lets the player choose one Reborn hero and passes its kind to the callback on confirming.
 * Closing by any other way calls nothing.
 */
namespace Ninefold.Screens.Roster;

/// <summary>The twenty Reborn heroes, of which the player takes any one.</summary>
internal sealed class FreePickPopup(Action<int> picked) : GamePopup
{
    private readonly Showcase showcase = new();
    private int? chosen;

    protected override Widget Build() => PopupFrame(
        Texts[SummonLabel.FreePick],
        Close,
        Row(
            HeroTiles.KindGrid(HeroGrade.Reborn, chosen, kind => chosen = kind),
            Banner(Backdrops.Of(Place.TowerSummit), Preview().Fill()).Grow()).Gap(18).Height(410),
        Actions(Button(Texts[CommonLabel.Confirm], Confirm, ButtonRole.Main, chosen is not null))).Width(980);

    private FlexWidget Preview() => chosen is { } kind
        ? HeroSheet.Figure(Texts, showcase, kind).OnClick(() => Nav.Show(new HeroReward(kind)))
        : EmptyState(Icons.Of(Emblem.Awaken), Texts[HeroLabel.PickHero]);

    /// <summary>
    /// Closes before calling back, so that the popup is already dismissed when the callback starts
    /// the carousel's spin. The check on chosen backs up the button, which is disabled until a hero
    /// is chosen.
    /// </summary>
    private void Confirm()
    {
        Close();
        if (chosen is { } kind) picked(kind);
    }
}
