/*
 * Shows both contenders of a matched arena battle sliding in from opposite sides. Its lifetime
 * follows the search and not the player: going back does nothing, and each update closes the
 * pop-up once search.IsRunning is false.
 */
using Ninefold.Game.Pvp;

namespace Ninefold.Screens.Pvp;

/// <summary>The two sides squaring up, for the moment before the battle.</summary>
internal sealed class VersusPopup(ArenaSearch search, Contender own, Contender other) : GamePopup
{
    private readonly Troupe troupe = new();

    public override bool HoldsPopups => true;

    protected override void OnOpened() => Play(Sfx.Roar);

    protected override void OnBack()
    {
        // The try is spent, and the battle is on its way.
    }

    protected override void Update(float seconds)
    {
        if (!search.IsRunning) Close();
    }

    protected override Widget Build() => Banner(
        Backdrops.Of(Place.Arena),
        Row(
            Corner(own, place: 0).SlideIn(-160, 0),
            Stack(Rays(Palette.Orange, 320), Picture(Icon.Swords, 130).PopIn(0.15f)),
            Corner(other, place: 1).SlideIn(160, 0))).Size(980, 480);

    /// <summary>
    /// Each side has its own place in the shared troupe, and the one at place 1 is turned left so
    /// that the two face each other.
    /// </summary>
    private FlexWidget Corner(Contender side, int place) => Column(
        troupe.Hero(side.Picture, place, facesLeft: place == 1),
        Column(ArenaParts.NameOf(side, 28).Centered(), ArenaParts.Strength(Texts, side, 20).Centered())
            .Gap(0)
            .Pad(14, 8)
            .Background(Plates.Panel)).Pad(20, 10).Grow();
}
