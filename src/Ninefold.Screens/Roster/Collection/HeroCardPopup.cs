namespace Ninefold.Screens.Roster;

/// <summary>The preview of a hero kind, which any screen can open.</summary>
internal sealed class HeroCardPopup(int kind) : GamePopup
{
    private readonly Showcase showcase = new();

    protected override Widget Build() => PopupFrame(Texts[SummonLabel.Hero], Close, Row(
        Banner(Backdrops.Of(Place.HeroHall), HeroSheet.Figure(Texts, showcase, kind).Fill()).Width(400),
        HeroSheet.Facts(Nav, kind).Grow().Fill()).Gap(20).Height(580)).Width(960);
}
