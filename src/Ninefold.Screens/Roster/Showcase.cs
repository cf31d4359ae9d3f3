/*
 * Draws one hero on a pedestal and plays effects over it on request. Sparkle and Celebrate merely
 * choose an effect and clear its start time; DrawEffect, called while painting, starts the clock
 * at the first frame it draws. The figure belongs to the troupe, so the same Showcase must be kept
 * between builds for Flourish to reach it.
 */
using Ninefold.Engine.Particles;
using Ninefold.Screens.Art.Effects;
using Ninefold.Screens.Art.Figures;
using SkiaSharp;

namespace Ninefold.Screens.Roster;

/// <summary>One living hero on a pedestal, in the light of its grade.</summary>
internal sealed class Showcase
{
    private readonly Troupe troupe = new();
    private ParticleEffect? effect;
    /// <summary>
    /// Null from the request until the first painted frame, because the painter's clock is not at
    /// hand when an effect is requested.
    /// </summary>
    private float? effectAt;

    public StackWidget Of(OwnedHero hero) => Of(hero.Kind, hero.Glow);

    /// <summary>
    /// The proportions follow from width: 340 gives a pedestal of 306 by about 95, a hero raised by
    /// 34 and a height of at most 391.
    /// </summary>
    public StackWidget Of(int kind, int glow = 0, float width = 340)
    {
        var color = GradeArt.Color(HeroKinds.GradeOf(kind));
        return Stack(
            Glow(color.WithAlpha(110)),
            Picture(RosterArt.Pedestal(color)).Size(width * 0.9f, width * 0.28f).Anchored(Anchor.Bottom),
            troupe.Hero(kind, glow: glow).Pad(0, 0, 0, width * 0.1f),
            Custom(DrawEffect))
            .Width(width)
            .MaxHeight(width * 1.15f)
            .Centered()
            .MayOverlap();
    }

    /// <summary>A little pop of stars, for a level.</summary>
    public void Sparkle() => (effect, effectAt) = (EffectArt.Sparkle, null);

    /// <summary>A flash and a flourish, for a great step.</summary>
    public void Celebrate(HeroGrade grade)
    {
        (effect, effectAt) = (EffectArt.Reveal(GradeArt.Color(grade)), null);
        Flourish();
    }

    /// <summary>
    /// Does nothing until a hero has been built, as there is no figure to animate.
    /// </summary>
    public void Flourish() => troupe[0]?.Play(Motion.Skill);

    private void DrawEffect(Painter painter, SKRect area) => effect?.Draw(
        painter.Canvas,
        new SKPoint(area.MidX, area.MidY),
        painter.Time - (effectAt ??= painter.Time),
        scale: effect == EffectArt.Sparkle ? 1.8f : 0.9f);
}
