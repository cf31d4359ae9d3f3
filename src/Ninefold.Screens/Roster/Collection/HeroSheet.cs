using Ninefold.Game.Battles;

namespace Ninefold.Screens.Roster;

/// <summary>A hero kind as the gallery and the hero card describe it, with all that it could ever learn.</summary>
internal static class HeroSheet
{
    /// <summary>The kind's figure over its grade's stars, as the summon shows it.</summary>
    public static FlexWidget Figure(Texts texts, Showcase showcase, int kind) =>
        Figure(texts, showcase.Of(kind), kind, fuse: 0);

    /// <summary>An owned hero the same way, with its glow, and its fuse stars over its head as on its card.</summary>
    public static FlexWidget Figure(Texts texts, Showcase showcase, OwnedHero hero) =>
        Figure(texts, showcase.Of(hero), hero.Kind, hero.Fuse);

    public static FlexWidget GradeStars(int kind, float size = 36)
    {
        var stars = (int)HeroKinds.GradeOf(kind) + 1;
        return Stars(stars, stars, size);
    }

    private static FlexWidget Figure(Texts texts, Widget figure, int kind, int fuse) => Column(
        HeroFacts.NamePlate(texts, kind).Pad(12, 4).Background(Plates.Shade),
        fuse > 0 ? FuseStars(fuse, 34) : null,
        figure.Grow(),
        GradeStars(kind)).Gap(6).Justify(Align.Center);

    public static FlexWidget Facts(Navigator nav, int kind) => Column(
        Heading(nav.Texts[HeroLabel.BaseStats]),
        HeroFacts.BaseStats(nav.Texts, UnitTemplates.Of(kind)),
        Scroll(HeroFacts.Skills(nav.Texts, kind, Awakening.StagesOf(kind))).Keyed(kind).Grow(),
        !Artifacts.ExistFor(kind) ? null : Heading(
            nav.Texts[HeroLabel.Artifacts],
            Row(Enumerable.Range(0, Artifacts.PerKind).Select(artifact =>
                ArtifactTile(kind, artifact, size: 62).OnClick(() => Describe(nav, kind, artifact))))));

    public static Widget ArtifactTile(int kind, int artifact, float size) =>
        Tile(ArtifactArt.Of(kind, artifact), artifact == 0 ? Palette.Blue : Palette.Gold, size: size)
            .Named($"Artifact{artifact}");

    public static string ArtifactName(int kind, int artifact) => $"{UnitTemplates.Of(kind).Name} {artifact + 1}";

    public static void Describe(Navigator nav, int kind, int artifact) =>
        nav.Open(new TipPopup(nav.Texts, ArtifactName(kind, artifact), nav.Texts.Artifact(kind, artifact))
        {
            Illustration = ArtifactArt.Of(kind, artifact),
        });
}
