/*
 * Shows one unit's stats, and a hero's skills beside them, in a popup. Build reads the live unit
 * and keeps no copy of its numbers, so they are as fresh as the last build. Update only moves the
 * figure on, which Stats draws through a custom painter.
 */
using Ninefold.Engine.Ink;
using Ninefold.Game.Battles;
using Ninefold.Screens.Art.Figures;

namespace Ninefold.Screens.Battles;

/// <summary>A unit's stats as they are right now, and its skills. The battle goes on behind it.</summary>
internal sealed class UnitInspector(Unit unit) : GamePopup
{
    private const int FirstWithAwakening = 100;
    private const int FirstWithArtifact = 120;

    private readonly Figure figure = new(FigureArt.Of(unit.Template));

    /// <summary>
    /// Guards the lookups by kind: the grade colour and the skill list are asked for only when this
    /// holds, and other units get the narrow popup without skills.
    /// </summary>
    private bool IsHero => unit.Kind != UnitTemplate.NoKind;

    protected override void Update(float seconds) => figure.Update(seconds);

    protected override Widget Build() => PopupFrame(
        unit.Name,
        Close,
        Row(Stats(), IsHero ? Scroll(Column(Skills()).Gap(8)).Grow().Height(416) : null).Gap(18))
        .Width(IsHero ? 940 : 400);

    /// <summary>
    /// A level below 1 reads as "??", for the same levels that show a skull on the unit's plate.
    /// </summary>
    private Widget Stats() => Column(
        Stack(
            Glow(IsHero ? GradeArt.Color(HeroKinds.GradeOf(unit.Kind)) : Palette.Red),
            Custom((painter, area) => figure.Draw(painter.Canvas, area))).Height(190),
        Outlined($"{Texts[Message.Level]} {(unit.Level < 1 ? "??" : unit.Level)}", 22).Centered(),
        Health(),
        StatRow(Texts[CommonLabel.Attack], $"{unit.Attack:N0}", Icons.Of(Icon.Sword)),
        StatRow(Texts[CommonLabel.Defence], $"{unit.Defence:N0}", Icons.Of(Icon.Shield)),
        StatRow(Texts[CommonLabel.Interval], $"{unit.AttackInterval:0.#}s", Icons.Of(Icon.Hourglass)))
        .Gap(6)
        .Width(350);

    private Widget Health()
    {
        // Held between 0 and the maximum, so that overkill reads as 0 and 1,200 health of 1,000
        // shows a full bar with 1,000 / 1,000.
        var health = Math.Max(0, Math.Min(unit.Health, unit.MaxHealth));
        return ProgressBar(health / unit.MaxHealth, $"{health:N0} / {unit.MaxHealth:N0}", Palette.Green);
    }

    private IEnumerable<Widget> Skills()
    {
        var kind = unit.Kind;
        yield return Skill(SkillArt.First(kind), Texts.FirstSkill(kind));
        yield return Skill(SkillArt.Second(kind), Texts.SecondSkill(kind));
        // Both are needed: a kind from 120 on, and an artifact actually worn.
        if (kind >= FirstWithArtifact && unit.Artifact != Reserve.NoArtifact)
        {
            yield return Skill(ArtifactArt.Of(kind, unit.Artifact), Texts.Artifact(kind, unit.Artifact));
        }

        if (kind >= FirstWithAwakening && unit.Awakening >= 1)
        {
            yield return Skill(SkillArt.FirstAwakening(kind), Texts.FirstAwakening(kind));
        }

        // This one depends on the hero's grade, not on the number of its kind, and it adds to the
        // first awakening instead of replacing it.
        if (HeroKinds.GradeOf(kind) == HeroGrade.UltraExotic && unit.Awakening >= 2)
        {
            yield return Skill(SkillArt.SecondAwakening(kind), Texts.SecondAwakening(kind));
        }
    }

    private static Widget Skill(InkDrawing icon, string text) =>
        CardRow(Picture(icon, 56), Text(text, 17).Grow()).MinHeight(72);
}
