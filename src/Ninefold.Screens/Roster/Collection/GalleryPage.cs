using Ninefold.Game.Reporting;

namespace Ninefold.Screens.Roster;

/// <summary>Every hero kind there is, owned or not.</summary>
internal sealed class GalleryPage(int firstKind) : GameScreen
{
    private static readonly int[] Kinds = [.. Enumerable.Range(0, HeroKinds.Count)];

    private readonly Showcase showcase = new();
    private int? chosen;

    private int Shown => chosen ?? firstKind;

    protected override void OnOpened() => Player.Reports.Tutorial.Add(TutorialGoal.CheckGallery);

    protected override Widget Build()
    {
        var owned = Player.Heroes.All.Select(hero => hero.Kind).ToHashSet();
        var cards = HeroTiles.Cards(Kinds, kind => HeroCard(kind, size: HeroTiles.Size)
            .Pin(owned.Contains(kind) ? Picture(Icon.Tick, 26) : null, Anchor.BottomRight)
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
