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

    public static FlexWidget BaseStats(Texts texts, UnitTemplate template) => Column(
        StatRow(texts[CommonLabel.Health], $"{template.Health:N0}", Icons.Of(Icon.Heart)),
        StatRow(texts[CommonLabel.Attack], $"{template.Attack:N0}", Icons.Of(Icon.Sword)),
        StatRow(texts[CommonLabel.Defence], $"{template.Defence:N0}", Icons.Of(Icon.Shield)),
        StatRow(texts[CommonLabel.Interval], $"{template.AttackInterval} s", Icons.Of(Icon.Hourglass))).Gap(6);

    public static FlexWidget Skills(Texts texts, int kind) => Column(
        Skill(SkillArt.First(kind), texts.SkillLine(1, texts.FirstSkill(kind))),
        Skill(SkillArt.Second(kind), texts.SkillLine(2, texts.SecondSkill(kind)))).Gap(12);

    public static FlexWidget Skill(InkDrawing icon, string text) => Row(Picture(icon, 62), Text(text, 16).Grow()).Gap(12);
}
