namespace Ninefold.Screens.Roster;

/// <summary>
/// The preview of a hero kind, which any screen can open; held on one of the player's heroes, that hero as it is: its
/// level, its stats, its fuse stars and the skills it has awakened.
/// </summary>
internal sealed class HeroCardPopup(int kind, OwnedHero? hero = null) : GamePopup
{
    private readonly Showcase showcase = new();

    protected override Widget Build() => PopupFrame(Texts[SummonLabel.Hero], Close, Row(
        Banner(Backdrops.Of(Place.HeroHall), Figure().Fill()).Width(400),
        Facts().Grow().Fill()).Gap(20).Height(580)).Width(960);

    private Widget Figure() => hero is null
        ? HeroSheet.Figure(Texts, showcase, kind)
        : HeroSheet.Figure(Texts, showcase, hero);

    private Widget Facts() => hero is null ? HeroSheet.Facts(Nav, kind) : Column(
        Heading(Texts.Format(HeroLabel.HeroLevel, hero.Level)),
        HeroFacts.Stats(Texts, hero),
        Scroll(HeroFacts.Skills(Texts, hero.Kind, hero.Awakening)).Keyed(hero).Grow());
}
