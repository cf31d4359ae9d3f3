/*
 * Draws the particle effects on contact sheets, each frozen at a fixed time instead of played.
 * Bursts shows every burst at four stages, Projectiles shows shots part of the way to their
 * target, and Worn shows auras and glows on a figure. Bursts and Worn share OnFigure, which puts
 * the figure between the effect's two layers. Positions are worked out from an item's index, by
 * remainder for the column and by division for the row.
 */
using Ninefold.Engine.Particles;
using Ninefold.Game.Battles;
using Ninefold.Screens.Art.Effects;
using Ninefold.Screens.Art.Figures;
using SkiaSharp;

namespace Ninefold.Tools.Gallery;

/// <summary>Contact sheets of the particle effects.</summary>
internal sealed class EffectsGallery : IGalleryBook
{
    private const int Model = 0;
    /// <summary>
    /// The seconds at which lasting effects are drawn, well after their start.
    /// </summary>
    private const float Moment = 5.3f;
    /// <summary>
    /// Shares of a burst's own length, not seconds: a burst of 2 seconds is drawn at 0.16, 0.5, 0.9
    /// and 1.4.
    /// </summary>
    private static readonly float[] Frames = [0.08f, 0.25f, 0.45f, 0.7f];

    /// <summary>
    /// Bursts are split eight to a sheet, with page numbers from 1: twenty effects would fill
    /// sheets of 8, 8 and 4. Glows are counted from 1 up to and including LastGlow.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
    [
        .. Enum.GetValues<Effect>().Chunk(8).Select((effects, page) =>
            GalleryScene.Sheet($"art-effects-bursts-{page + 1}", painter => Bursts(painter, effects))),
        GalleryScene.Sheet("art-effects-projectiles", Projectiles),
        GalleryScene.Sheet("art-effects-auras", painter =>
            Worn(painter, Enum.GetValues<Aura>().Select(aura => ($"{aura}", EffectArt.Of(aura))))),
        GalleryScene.Sheet("art-effects-glows", painter =>
            Worn(painter, Enumerable.Range(1, EffectArt.LastGlow).Select(kind => ($"{kind}", EffectArt.Glow(kind)!)))),
        GalleryScene.Sheet("art-effects-rewards", Rewards),
    ];

    private static void Bursts(Painter painter, Effect[] effects)
    {
        foreach (var (row, effect) in effects.Index())
        {
            var burst = EffectArt.Burst(effect);
            // Two columns of four rows: index 3 lands at x 725, y 330. Index 7 stands at y 690, so
            // a ninth effect would fall below the 720 high sheet.
            var first = new SKPoint(85 + row % 2 * 640, 150 + row / 2 * 180);
            // Four frames 155 apart span 465, which keeps them inside a column 640 wide.
            foreach (var (frame, share) in Frames.Index())
                OnFigure(painter.Canvas, burst, first + new SKPoint(frame * 155, 0), share * burst.Seconds);
            painter.Text($"{effect}", first.X, first.Y + 18, 14);
        }
    }

    private static void Projectiles(Painter painter)
    {
        foreach (var (index, effect) in Enum.GetValues<Effect>().Index())
        {
            // Six to a row, so index 7 starts the second row's second place at x 210, y 260.
            var from = new SKPoint(index % 6 * 210, 90 + index / 6 * 170);
            EffectArt.DrawProjectile(painter.Canvas, effect, from, from + new SKPoint(260, 0), progress: 0.55f);
            painter.Text($"{effect}", from.X + 120, from.Y + 44, 14);
        }
    }

    private static void Worn(Painter painter, IEnumerable<(string Name, ParticleEffect Effect)> effects)
    {
        foreach (var (index, (name, effect)) in effects.Index())
        {
            // Seven to a row: index 8 stands at x 280, y 318.
            var feet = new SKPoint(100 + index % 7 * 180, 140 + index / 7 * 178);
            OnFigure(painter.Canvas, effect, feet, Moment);
            painter.Text(name, feet.X, feet.Y + 30, 14);
        }
    }

    /// <summary>
    /// Placed by hand, each with a time and scale of its own, because these effects differ in size
    /// and length.
    /// </summary>
    private static void Rewards(Painter painter)
    {
        EffectArt.Rays(SKColors.Gold).Draw(painter.Canvas, new SKPoint(200, 190), Moment, scale: 0.7f);
        EffectArt.SummonBuildUp.Draw(painter.Canvas, new SKPoint(640, 190), 0.8f, scale: 0.6f);
        EffectArt.Reveal(SKColors.Orchid).Draw(painter.Canvas, new SKPoint(1070, 190), 0.2f, scale: 0.6f);
        EffectArt.Sparkle.Draw(painter.Canvas, new SKPoint(200, 540), 0.15f);
        EffectArt.Confetti.Draw(painter.Canvas, new SKPoint(800, 660), 0.7f);
    }

    /// <summary>
    /// The order of drawing makes the depth: back layer, figure, front layer. The figure is new
    /// each time and at phase 0, so its pose is the same in every cell, and it is drawn at 0.75 ×
    /// 0.9 = 0.675.
    /// </summary>
    private static void OnFigure(SKCanvas canvas, ParticleEffect effect, SKPoint feet, float seconds)
    {
        const float Scale = 0.75f;
        effect.Draw(canvas, feet, seconds, Scale, Depth.Behind);
        new Figure(FigureArt.Of(Model), phase: 0).Draw(canvas, feet, Scale * 0.9f);
        effect.Draw(canvas, feet, seconds, Scale, Depth.InFront);
    }
}
