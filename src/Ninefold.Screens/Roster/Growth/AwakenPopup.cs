/*
 * Previews the hero's next awakening with its badge, skill and cost, then performs it through the
 * roster. The caller's callback runs only after a successful awakening.
 */
namespace Ninefold.Screens.Roster;

/// <summary>The skill that a hero's next awakening would teach, and its price.</summary>
internal sealed class AwakenPopup(OwnedHero hero, Action awakened) : GamePopup
{
    /// <summary>
    /// Stage and price are read once, when the popup is created, so they keep describing the same
    /// step after the hero changes. At stage 0 the popup shows badge 1 and skill 1.
    /// </summary>
    private readonly int stage = hero.Awakening;
    private readonly Reward price = Awakening.PriceOf(hero);

    protected override Widget Build() => PopupFrame(
        Texts[HeroLabel.Awaken],
        Close,
        Banner(Backdrops.Of(Place.Sanctum), Row(
            HeroTiles.Owned(hero, 128),
            Picture(Icon.ArrowRight, 52),
            Stack(Rays(Palette.Gold, 190), Picture(BadgeArt.Awakening(stage + 1), 116).Bob())).Gap(36).Hug())
            .Height(190),
        Caption(Texts.Format(stage == 0 ? HeroLabel.AwakenFirst : HeroLabel.AwakenSecond, Awakening.HeroLevel), 18)
            .Color(hero.Level < Awakening.HeroLevel ? Palette.Orange : Palette.Muted)
            .Centered(),
        Inset(HeroFacts.AwakeningSkill(Texts, hero.Kind, stage + 1)),
        Row(
            Outlined($"{Texts[Message.Cost]}{price.Amount:N0}", 22)
                .Color(Player.Inventory.Has(price) ? Palette.White : Palette.Red),
            Picture(price.Item, 32),
            Spacer(),
            Balance(Held(price.Item).Single())),
        Actions(Button(Texts[HeroLabel.Awaken], Awaken, ButtonRole.Main).Named("DoAwaken"))).Width(720);

    private void Awaken()
    {
        // On failure the popup stays open. On success it closes before the callback, so a
        // celebration plays on the page beneath.
        if (!Session.Roster.Awakening.Awaken(hero)) return;
        Play(Sfx.Awaken);
        Close();
        awakened();
    }
}
