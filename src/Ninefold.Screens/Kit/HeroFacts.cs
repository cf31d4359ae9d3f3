/*
 * Builds the widgets that describe a hero kind: a name plate, rows of stats and rows of skills.
 * The public stat lists differ only in the formatter they hand to the private Stats, which lays
 * out the rows. Skill rows take their picture and words from SkillOf, by skill number, and no
 * state is kept between calls.
 */
using Ninefold.Engine.Ink;
using Ninefold.Game.Battles;

namespace Ninefold.Screens.Kit;

/// <summary>What there is to say about a hero kind.</summary>
public static class HeroFacts
{
    /// <summary>The kind's name over its grade and role.</summary>
    public static FlexWidget NamePlate(Texts texts, int kind, float size = 30)
    {
        var (template, grade) = (UnitTemplates.Of(kind), HeroKinds.GradeOf(kind));
        return Column(
            Title(template.Name, size).OneLine().Centered(),
            Outlined($"{texts.GradeName(grade)} · {texts.RoleName((int)template.Role)}", size * 0.62f)
                .Color(GradeArt.Color(grade)).Centered()).Gap(0);
    }

    public static FlexWidget BaseStats(Texts texts, UnitTemplate template) => Stats(texts, template, stat => $"{stat}");

    /// <summary>
    /// Health, attack and defence are grown to the hero's level and shown without decimals, with
    /// digits grouped.
    /// </summary>
    public static FlexWidget Stats(Texts texts, OwnedHero hero) =>
        Stats(texts, UnitTemplates.Of(hero.Kind), stat => $"{HeroGrowth.Grown(stat, hero.Level):N0}");

    /// <summary>The two skills that every hero has, and those that so many awakenings add.</summary>
    public static FlexWidget Skills(Texts texts, int kind, int awakenings = 0) =>
        Column(Enumerable.Range(1, 2 + Math.Min(awakenings, Awakening.StagesOf(kind)))
            .Select(number => Skill(texts, kind, number))).Gap(12);

    /// <summary>
    /// The number picks the skill and is also passed to SkillLine with its text.
    /// </summary>
    public static FlexWidget Skill(Texts texts, int kind, int number)
    {
        var (icon, text) = SkillOf(texts, kind, number);
        return Skill(icon, texts.SkillLine(number, text));
    }

    /// <summary>The skill that an awakening teaches, as its own panel tells it: the words alone.</summary>
    public static FlexWidget AwakeningSkill(Texts texts, int kind, int awakening)
    {
        // Awakening skills follow the two basic ones, so awakening 1 is skill 3; any other value
        // gives skill 4.
        var (icon, text) = SkillOf(texts, kind, awakening == 1 ? 3 : 4);
        return Skill(icon, text);
    }

    public static FlexWidget Skill(InkDrawing icon, string text) =>
        Row(Picture(icon, 62), Text(text, 16).Grow()).Gap(12);

    /// <summary>
    /// Numbers from 3 up are awakening skills. The last case takes whatever is not 1, 2 or 3, so 0
    /// or 5 also yields the second awakening instead of failing.
    /// </summary>
    private static (InkDrawing Icon, string Text) SkillOf(Texts texts, int kind, int number) => number switch
    {
        1 => (SkillArt.First(kind), texts.FirstSkill(kind)),
        2 => (SkillArt.Second(kind), texts.SecondSkill(kind)),
        3 => (SkillArt.FirstAwakening(kind), texts.FirstAwakening(kind)),
        _ => (SkillArt.SecondAwakening(kind), texts.SecondAwakening(kind)),
    };

    /// <summary>
    /// The formatter is applied to the first three stats only. The interval comes straight from the
    /// template, so a hero's level does not change it here.
    /// </summary>
    private static FlexWidget Stats(Texts texts, UnitTemplate template, Func<float, string> shown) => Column(
        StatRow(texts[CommonLabel.Health], shown(template.Health), Icons.Of(Icon.Heart)),
        StatRow(texts[CommonLabel.Attack], shown(template.Attack), Icons.Of(Icon.Sword)),
        StatRow(texts[CommonLabel.Defence], shown(template.Defence), Icons.Of(Icon.Shield)),
        StatRow(texts[CommonLabel.Interval], $"{template.AttackInterval}s", Icons.Of(Icon.Hourglass))).Gap(6);
}
