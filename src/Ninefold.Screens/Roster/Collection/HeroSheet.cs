using Ninefold.Game.Battles;

namespace Ninefold.Screens.Roster;

/// <summary>A hero kind as the gallery and the hero card describe it, with all that it could ever learn.</summary>
internal static class HeroSheet
{
    public static FlexWidget Figure(Texts texts, Showcase showcase, int kind)
    {
        var stars = (int)HeroKinds.GradeOf(kind) + 1;
        return Column(
            HeroFacts.NamePlate(texts, kind).Pad(12, 4).Background(Plates.Shade),
            showcase.Of(kind).Grow(),
            Stars(stars, stars, 36)).Gap(6).Justify(Align.Center);
    }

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
