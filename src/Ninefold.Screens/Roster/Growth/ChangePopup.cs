/*
 * Lets the player pick another kind of the hero's own grade, previews its figure and pays for the
 * change. The grid writes the chosen kind, which the figure, the reward view and the final change
 * all read.
 */
namespace Ninefold.Screens.Roster;

/// <summary>The kinds that a hero could become, with a look at the chosen one.</summary>
internal sealed class ChangePopup(OwnedHero hero, Action changed) : GamePopup
{
    private readonly Showcase showcase = new();
    /// <summary>
    /// Fixed when the popup is created, so the label, balance and affordability check all use the
    /// same price.
    /// </summary>
    private readonly Reward price = HeroChange.PriceOf(hero);
    private int kind = HeroKinds.FirstOf(hero.Grade);

    protected override Widget Build() => PopupFrame(
        Texts[Message.Change],
        Close,
        Row(
            HeroTiles.KindGrid(hero.Grade, kind, chosen => kind = chosen),
            Banner(Backdrops.Of(Place.Sanctum), HeroSheet.Figure(Texts, showcase, kind).Fill())
                .Grow()
                .OnClick(() => Nav.Show(new HeroReward(kind)))).Gap(18).Height(410),
        Row(
            HeroTiles.Owned(hero, 72),
            Caption(Texts[HeroLabel.ChangeHint], 17).Grow(),
            Balance(Held(price.Item).Single()),
            ChangeButton()).Gap(18)).Width(980);

    private FlexWidget ChangeButton()
    {
        var isAffordable = Player.Inventory.Has(price);
        var label = Outlined($"{Texts[Message.Change]} x{price.Amount}", 22)
            .Color(isAffordable ? Palette.White : Palette.Red);
        return ButtonFace(ButtonRole.Main, label.OneLine(), Picture(price.Item, 30))
            .Width(250)
            .Enabled(isAffordable)
            .OnClick(Change);
    }

    private void Change()
    {
        // A refused change keeps the popup open. Otherwise it closes first, then the caller's
        // callback runs.
        if (!Session.Roster.Change.Change(hero, kind)) return;
        Play(Sfx.Evolve);
        Close();
        changed();
    }
}
