using Ninefold.Game.Reporting;

namespace Ninefold.Screens.Roster;

/// <summary>Every hero kind there is, owned or not.</summary>
internal sealed class GalleryPage(int firstKind) : GameScreen
{
    private static readonly int[] Kinds = [.. Enumerable.Range(0, HeroKinds.Count)];

    private readonly Showcase showcase = new();
    private int? chosen;

    private int Shown => chosen ?? firstKind;

    // What the player lacks is dimmed, so that what they own stands out at a glance, ticked as well.
    private static Widget Card(int kind, bool isOwned) => isOwned
        ? HeroCard(kind, size: HeroTiles.Size).Pin(Picture(Icon.Tick, 32), Anchor.BottomRight, -2, -2)
        : Stack(HeroCard(kind, size: HeroTiles.Size).Faded(0.4f));

    protected override void OnOpened() => Player.Reports.Tutorial.Add(TutorialGoal.CheckGallery);

    protected override Widget Build()
    {
        var owned = Player.Heroes.All.Select(hero => hero.Kind).ToHashSet();
        var cards = HeroTiles.Cards(Kinds, kind => Card(kind, owned.Contains(kind))
            .Selected(kind == Shown)
            .OnClick(() => chosen = kind));
        return Page(HeroLabel.Gallery, Place.Archive, Row(
            HeroTiles.ListPanel(
                Texts.Format(HeroLabel.KindsOwned, owned.Count, Kinds.Length),
                cards.ScrollTo(firstKind)),
            HeroSheet.Figure(Texts, showcase, Shown).Grow().Fill(),
            Panel(HeroSheet.Facts(Nav, Shown).Grow()).Width(388)));
    }
}
