/*
 * Fuses a hero with either a picked duplicate or fuse books, as the toggle decides. The duplicate
 * is chosen in a separate picker that writes it back here. The popup stays open after a fusion for
 * as long as another is offered.
 */
namespace Ninefold.Screens.Roster;

/// <summary>A hero beside what it is to be fused with: a duplicate, or fuse books.</summary>
internal sealed class FusePopup(OwnedHero hero, Action fused) : GamePopup
{
    private const float CardSize = 140;

    private OwnedHero? duplicate;
    private bool usesBooks;

    private Fusion Fusion => Session.Roster.Fusion;

    /// <summary>
    /// Starts on books when the hero has no duplicates, so the player does not face a slot that
    /// nothing can fill.
    /// </summary>
    protected override void OnOpened() => usesBooks = !Fusion.DuplicatesOf(hero).Any();

    /// <summary>
    /// The cast to double keeps the bar's fraction from being cut to 0 below the maximum level.
    /// </summary>
    protected override Widget Build() => PopupFrame(
        Texts[HeroLabel.Fuse],
        Close,
        Banner(
            Backdrops.Of(Place.Forge),
            Row(HeroTiles.Owned(hero, CardSize), Picture(Icon.Plus, 56), Material()).Gap(36).Hug()).Height(220),
        ProgressBar(
            (double)hero.Fuse / Fusion.MaxLevel,
            hero.Fuse >= Fusion.MaxLevel
                ? Texts[Message.MaxFusionLevel]
                : Texts.Format(HeroLabel.FuseLevel, hero.Fuse, Fusion.MaxLevel),
            Palette.Orange),
        Caption(Texts[HeroLabel.FuseHint], 18).Centered(),
        Row(
            Toggle(Texts[HeroLabel.UseBooks], usesBooks, isOn => usesBooks = isOn),
            Spacer(),
            Balance(Held(Item.FuseCards).Single())),
        Actions(Button(Texts[HeroLabel.Fuse], Fuse, ButtonRole.Main, usesBooks || duplicate is not null)
            .Named("DoFuse")))
        .Width(680);

    private Widget Material() => usesBooks
        ? RewardTile(Fusion.PriceOf(hero), CardSize)
        : Stack(duplicate is null ? EmptySlot(CardSize).Pulse(0.03f) : HeroTiles.Owned(duplicate, CardSize))
            .Tooltip(Texts[HeroLabel.ChooseDuplicate])
            .Named("Duplicate")
            .OnClick(ChooseDuplicate);

    private void ChooseDuplicate() => Nav.Open(
        new HeroPicker(Texts[HeroLabel.ChooseDuplicate], Fusion.DuplicatesOf(hero), picked => duplicate = picked)
        {
            IsMarked = Player.Formations.Attack.Contains,
        });

    private void Fuse()
    {
        // The duplicate cannot be null here, because the button is enabled only with books on or a
        // duplicate picked.
        if (!(usesBooks ? Fusion.FuseWithBooks(hero) : Fusion.Fuse(hero, duplicate!))) return;
        // Cleared so that the next fusion needs a fresh pick.
        if (!usesBooks) duplicate = null;
        Play(Sfx.Fuse);
        fused();
        if (!Fusion.IsOffered(hero)) Close();
    }
}
