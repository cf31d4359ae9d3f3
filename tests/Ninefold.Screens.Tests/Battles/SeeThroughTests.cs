/*
 * Checks that effects drawn through SeeThrough let the figures under them show, yet stay as strong
 * around them. The first test paints one scene bare, plainly covered and covered through
 * SeeThrough, then compares average colour changes inside and outside the body. The second holds
 * SeeThrough against a plain rendering in canvas layers, pixel by pixel. All pictures come from
 * Paint at one size, so an index means the same spot in each.
 */
using Ninefold.Engine.Particles;
using Ninefold.Game.Battles;
using Ninefold.Screens.Art.Effects;
using Ninefold.Screens.Art.Figures;
using Ninefold.Screens.Battles.Field;
using SkiaSharp;

namespace Ninefold.Screens.Tests.Battles;

public class SeeThroughTests
{
    private const int Width = 240;
    private const int Height = 260;
    private static readonly SKColor Ground = new(0x60, 0x68, 0x70);
    private static readonly SKPoint Feet = new(Width / 2, Height - 20);

    /// <summary>
    /// The name picks what Over draws, the number how much of it is cleared away over the body.
    /// </summary>
    public static TheoryData<string, float> Overlays => new()
    {
        { "shield and poison", SeeThrough.Lasting },
        { "a boss's explosion", SeeThrough.Burst },
    };

    [Theory]
    [MemberData(nameof(Overlays))]
    public void A_figure_shows_through_what_lies_over_it_and_the_effect_keeps_its_strength_around_it(
        string overlay, float clearing)
    {
        var figure = new Figure(FigureArt.Of(UnitTemplates.Named("Medusa")));
        var scale = EffectArt.FigureHeight / figure.Height;
        // The body is painted alone on a transparent ground, so its alpha tells later which pixels
        // it covers.
        var body = Paint(canvas => figure.DrawBody(canvas, Feet, scale), Ground.WithAlpha(0));
        var alone = Paint(canvas => figure.Draw(canvas, Feet, scale));
        var buried = Paint(canvas =>
        {
            figure.Draw(canvas, Feet, scale);
            Over(canvas, overlay);
        });
        var seen = Paint(canvas =>
        {
            figure.Draw(canvas, Feet, scale);
            SeeThrough.Draw(canvas, new SeeThrough.Overlay(clearing, [(figure, Feet, scale)], target => Over(target, overlay)));
        });

        // Only fully covered pixels count as inside and only untouched ones as outside. The
        // half-covered edge belongs to neither, as it would blur both averages.
        var inside = Enumerable.Range(0, body.Length).Where(pixel => body[pixel].Alpha == 255).ToArray();
        var outside = Enumerable.Range(0, body.Length).Where(pixel => body[pixel].Alpha == 0).ToArray();
        // Without a strong cover to begin with, the next check would compare two tiny changes and
        // prove nothing.
        Assert.True(Change(alone, buried, inside) > 20, $"{overlay} hardly covers the figure");
        // With a clearing of 0.6, for example, the effect may change the body by less than 0.45 of
        // what it does uncleared: the 0.4 that stays and 0.05 of tolerance.
        Assert.True(
            Change(alone, seen, inside) < (1 - clearing + 0.05f) * Change(alone, buried, inside),
            $"the figure is still buried under {overlay}");
        Assert.True(Change(alone, buried, outside) > 2, $"{overlay} is not seen around the figure");
        // Around the figure both ways of drawing must agree to within half a colour step on
        // average.
        Assert.True(Change(buried, seen, outside) < 0.5f, $"{overlay} is weaker around the figure");
    }

    [Fact]
    public void Overlays_look_as_if_each_were_cut_in_layers_over_the_whole_canvas()
    {
        // Two figures under a lasting look and a blow that reaches past them, on a canvas scaled and shaken as in
        // the window, so that the pixels drawn apart must meet the rest on fractional coordinates.
        var medusa = new Figure(FigureArt.Of(UnitTemplates.Named("Medusa")));
        var scale = 0.6f * EffectArt.FigureHeight / medusa.Height;
        var (left, right) = (Feet - new SKPoint(50, 0), Feet + new SKPoint(50, -10));
        (Figure, SKPoint, float)[] bodies = [(medusa, left, scale), (medusa, right, scale)];
        // The shield is cut by both bodies, the explosion only by the right one, so the left
        // figure gets no clearing from the blow.
        SeeThrough.Overlay[] overlays =
        [
            new(SeeThrough.Lasting, bodies, canvas => EffectArt.Of(Aura.Shield).Draw(canvas, left, 1, 0.6f)),
            new(SeeThrough.Burst, bodies[1..], canvas =>
                EffectArt.Burst(Effect.Explosion).Draw(canvas, right, 0.15f, 0.8f, Depth.InFront)),
        ];

        // The shift and scale are set before anything is drawn, so figures and overlays move
        // together and the renderings differ only in how the overlays are laid on.
        SKColor[] Scene(Action<SKCanvas> over) => Paint(canvas =>
        {
            canvas.Translate(3.3f, -2.6f);
            canvas.Scale(0.93f);
            foreach (var (figure, feet, size) in bodies) figure.Draw(canvas, feet, size);
            over(canvas);
        });

        var plain = Scene(_ => { });
        var seen = Scene(canvas => SeeThrough.Draw(canvas, overlays));
        var layered = Scene(canvas =>
        {
            foreach (var overlay in overlays)
            {
                // DstOut keeps of the effect what the body's alpha leaves: an opaque body at a
                // clearing of 0.6 leaves about 0.4 of it.
                using var cut = new SKPaint
                {
                    BlendMode = SKBlendMode.DstOut,
                    Color = SKColors.Black.WithAlpha((byte)(255 * overlay.Clearing)),
                };
                // The outer layer collects the effects apart from the scene, so that the cut takes
                // away effect and not figure or ground. The first Restore cuts the bodies' shapes
                // out of it, the second lays the remainder on the scene.
                canvas.SaveLayer();
                overlay.Effects(canvas);
                canvas.SaveLayer(cut);
                foreach (var (figure, feet, size) in overlay.Bodies) figure.DrawBody(canvas, feet, size);
                canvas.Restore();
                canvas.Restore();
            }
        });

        var all = Enumerable.Range(0, seen.Length).ToArray();
        // If the overlays hardly showed, the two renderings would agree whatever SeeThrough did.
        Assert.True(Change(plain, layered, all) > 1, "the overlays hardly show");
        // The worst channel of the worst pixel counts, since an average would hide a thin seam
        // where separately drawn areas meet.
        var worst = all.Max(pixel => new[]
        {
            Math.Abs(seen[pixel].Red - layered[pixel].Red),
            Math.Abs(seen[pixel].Green - layered[pixel].Green),
            Math.Abs(seen[pixel].Blue - layered[pixel].Blue),
        }.Max());
        Assert.True(worst <= 3, $"a pixel is {worst} off the layered look");
    }

    /// <summary>
    /// Any name but the explosion's draws the shield with the poison over it, so a new overlay
    /// needs a branch here as well as a row in Overlays.
    /// </summary>
    private static void Over(SKCanvas canvas, string overlay)
    {
        if (overlay == "a boss's explosion")
        {
            EffectArt.Burst(Effect.Explosion).Draw(canvas, Feet, 0.15f, depth: Depth.InFront);
            return;
        }

        EffectArt.Of(Aura.Shield).Draw(canvas, Feet, 1, depth: Depth.InFront);
        EffectArt.Of(Aura.Poison).Draw(canvas, Feet, 1, depth: Depth.InFront);
    }

    // How far the colours of the given pixels moved, on average, over the three channels.
    private static double Change(SKColor[] before, SKColor[] after, int[] pixels) => pixels.Average(pixel =>
        (Math.Abs(before[pixel].Red - after[pixel].Red)
            + Math.Abs(before[pixel].Green - after[pixel].Green)
            + Math.Abs(before[pixel].Blue - after[pixel].Blue)) / 3.0);

    /// <summary>
    /// The default ground is opaque; a caller that needs to read coverage from the alpha passes a
    /// transparent one.
    /// </summary>
    private static SKColor[] Paint(Action<SKCanvas> draw, SKColor? ground = null)
    {
        using var picture = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(ground ?? Ground);
        draw(canvas);
        return picture.Pixels;
    }
}
