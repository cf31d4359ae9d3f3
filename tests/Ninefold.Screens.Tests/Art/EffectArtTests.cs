/*
 * Renders particle effects into an off-screen bitmap and reduces the pixels to a SHA-256 string,
 * so that "shows", "is empty" and "differs" all become string comparisons. Both Picture overloads
 * end in the one that takes a canvas action, and Blank is its result when nothing is drawn. Equal
 * strings mean pictures equal to the byte; unequal ones tell nothing of how far apart they are.
 */
using System.Security.Cryptography;
using Ninefold.Engine.Particles;
using Ninefold.Game.Battles;
using Ninefold.Screens.Art.Effects;
using SkiaSharp;

namespace Ninefold.Screens.Tests.Art;

public sealed class EffectArtTests
{
    private static readonly SKPoint Feet = new(100, 150);
    private static readonly string Blank = Picture(_ => { });

    [Fact]
    public void Every_burst_shows_and_then_leaves_nothing_behind() =>
        Assert.All(Enum.GetValues<Effect>().Select(EffectArt.Burst), burst =>
        {
            Assert.InRange(burst.Seconds, 0.2f, 1.5f);
            Assert.NotEqual(Blank, Picture(burst, burst.Seconds / 3));
            // The burst is sampled just outside its life on both sides: one of 0.6 s is looked at
            // after 0.2 s, then at -0.01 s and 0.61 s.
            Assert.Equal(Blank, Picture(burst, -0.01f));
            Assert.Equal(Blank, Picture(burst, burst.Seconds + 0.01f));
        });

    /// <summary>
    /// Blank joins the list, so a projectile that draws nothing fails as a repeat of it.
    /// </summary>
    [Fact]
    public void Every_effect_has_a_projectile_of_its_own() =>
        Assert.Distinct(Enum.GetValues<Effect>()
            .Select(effect => Picture(canvas => EffectArt.DrawProjectile(canvas, effect, SKPoint.Empty, Feet, 0.8f)))
            .Append(Blank));

    [Fact]
    public void Auras_and_glows_all_differ_and_still_move_after_an_hour()
    {
        var glows = Enumerable.Range(1, EffectArt.LastGlow).Select(kind => EffectArt.Glow(kind)!);
        ParticleEffect[] lasting = [.. Enum.GetValues<Aura>().Select(EffectArt.Of), .. glows];

        // Each effect adds two pictures a tenth of a second apart to one pool, so a frozen effect
        // fails just as two look-alikes do.
        Assert.Distinct(lasting.SelectMany(effect => new[] { Picture(effect, 3600), Picture(effect, 3600.1f) }));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(EffectArt.LastGlow + 1)]
    public void An_unknown_glow_shows_nothing(int kind) => Assert.Null(EffectArt.Glow(kind));

    private static string Picture(ParticleEffect effect, float seconds) =>
        Picture(canvas => effect.Draw(canvas, Feet, seconds, scale: 0.7f));

    private static string Picture(Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return Convert.ToHexString(SHA256.HashData(bitmap.GetPixelSpan()));
    }
}
