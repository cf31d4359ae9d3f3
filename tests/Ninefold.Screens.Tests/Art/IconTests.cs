/*
 * Checks that lookups by enum value or by number give drawings that can be told apart and are not
 * empty. Nearly all of it goes through AssertAllDiffer, which compares the names of drawings and
 * not their pixels. The remaining tests cover numbers out of range, kinds that lack a skill or
 * artifact, and the way fuse stars repeat in tiers of five.
 */
using Ninefold.Engine.Ink;
using Ninefold.Game.Battles;
using Ninefold.Game.Economy;
using Ninefold.Game.Localization;
using Ninefold.Game.Roster;
using Ninefold.Screens.Art;

namespace Ninefold.Screens.Tests.Art;

public sealed class IconTests
{
    [Fact]
    public void Everything_named_has_a_picture_of_its_own()
    {
        AssertAllDiffer(Enum.GetValues<Item>().Select(ItemArt.Of));
        AssertAllDiffer(Enum.GetValues<Icon>().Select(Icons.Of));
        AssertAllDiffer(Enum.GetValues<Emblem>().Select(Icons.Of));
        AssertAllDiffer(Enum.GetValues<Glyph>().Select(Icons.Of));
        AssertAllDiffer(Enum.GetValues<HeroGrade>().Select(GradeArt.Frame));
        AssertAllDiffer(Enum.GetValues<HeroRole>().Select(BadgeArt.Role));
    }

    [Fact]
    public void Everything_numbered_has_a_picture_of_its_own()
    {
        (Func<int, InkDrawing> Art, int Count)[] sets =
        [
            (BadgeArt.League, 10), (BadgeArt.Status, 11), (BadgeArt.EventCurrency, 4), (PotionArt.Of, 40),
            (GuildArt.Banner, 12), (GuildArt.Role, 3), (GuildArt.Chest, 5), (OfferArt.Diamonds, 6), (OfferArt.Gifts, 6),
        ];
        // Numbers run from 0 to one below the count, so the ten leagues are 0 to 9. Adding a
        // picture to a set calls for a higher count here, or the new one goes unchecked.
        foreach (var (art, count) in sets) AssertAllDiffer(Enumerable.Range(0, count).Select(art));
    }

    [Fact]
    public void A_kind_has_an_icon_for_each_skill_and_artifact_that_it_has_a_text_for()
    {
        var texts = new Texts();
        // Kind -1 belongs to no hero, so what it gives serves as the mark of a missing icon.
        var (noSkill, noArtifact) = (SkillArt.First(-1), ArtifactArt.Of(-1, 0));
        Assert.All(Enumerable.Range(0, HeroKinds.Count), kind =>
        {
            AssertAllDiffer([noSkill, SkillArt.First(kind), SkillArt.Second(kind)]);
            // The two sides must agree, so this fails both for a text without an icon and for an
            // icon without a text.
            Assert.Equal(texts.FirstAwakening(kind) == "", SkillArt.FirstAwakening(kind) == noSkill);
            Assert.Equal(texts.SecondAwakening(kind) == "", SkillArt.SecondAwakening(kind) == noSkill);
            if (texts.Artifact(kind, 0) != "")
                AssertAllDiffer([noArtifact, ArtifactArt.Of(kind, 0), ArtifactArt.Of(kind, 1)]);
        });
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_bad_number_from_another_player_still_gives_a_picture(int number)
    {
        InkDrawing[] pictures =
        [
            ItemArt.Of((Item)number), GradeArt.Frame((HeroGrade)number), SkillArt.Second(number),
            ArtifactArt.Of(120, number), ArtifactArt.Of(number, 0), BadgeArt.FuseStar(number),
            BadgeArt.Awakening(number), BadgeArt.League(number), GuildArt.Banner(number), GuildArt.Role(number),
            GuildArt.Chest(number),
        ];
        // Several bad numbers may share one fallback picture, so repeats are dropped first. What
        // is left must still have distinct names and something to show, and a lookup that throws
        // fails before this.
        AssertAllDiffer(pictures.Distinct());
    }

    [Fact]
    public void Fuse_stars_fill_up_to_five_and_then_change_colour()
    {
        int[] levels = [-1, 0, 1, 5, 6, 30];
        // The count starts again at one after each five: level 5 has five stars, 6 has one and 30
        // has five. Levels below 1 have none.
        Assert.Equal([0, 0, 1, 5, 1, 5], levels.Select(BadgeArt.FuseStarCount));
        Assert.Same(BadgeArt.FuseStar(1), BadgeArt.FuseStar(5));
        // Levels 5, 10 and so on to 30 are the last of their tiers, and each tier needs a drawing
        // of its own.
        AssertAllDiffer(Enumerable.Range(1, 6).Select(tier => BadgeArt.FuseStar(tier * 5)));
    }

    private static void AssertAllDiffer(IEnumerable<InkDrawing> pictures)
    {
        InkDrawing[] all = [.. pictures];
        Assert.Distinct(all.Select(picture => picture.Name));
        // Distinct names would let an empty drawing pass, so at least one part must cover some
        // area.
        Assert.All(all, picture => Assert.Contains(picture.Parts, part => !part.Bounds.IsEmpty));
    }
}
