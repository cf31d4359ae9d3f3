using System.Collections.Concurrent;
using Ninefold.Engine.Particles;
using Ninefold.Game.Battles;
using SkiaSharp;

namespace Ninefold.Screens.Art.Effects;

/// <summary>The game's particle effects. Those of a unit are drawn at its feet, for a figure 150 tall.</summary>
public static class EffectArt
{
    public const float FigureHeight = 150;

    /// <summary>Glow kinds run from 1 to this; 0 is no glow.</summary>
    public const int LastGlow = 27;

    private static readonly string[] Files = ["Shared", "Bursts", "Projectiles", "Auras", "Glows", "Rewards"];
    private static readonly SpriteSheet Sprites = new(Artwork.Drawings["particles"]);
    private static readonly EffectBook Book = new(string.Join('\n', Files.Select(Text)), Sprites);
    private static readonly ConcurrentDictionary<string, ParticleEffect> Effects = [];

    /// <summary>Thrown up once from a point, far enough to fill the screen.</summary>
    public static ParticleEffect Confetti => Once(nameof(Confetti));

    /// <summary>A pop of stars around a claimed or upgraded thing about 100 across.</summary>
    public static ParticleEffect Sparkle => Once(nameof(Sparkle));

    /// <summary>Light gathering in a point, for as long as the build-up's sound.</summary>
    public static ParticleEffect SummonBuildUp => Once(nameof(SummonBuildUp));

    /// <summary>A blow or a spell landing. It comes from the left unless mirrored.</summary>
    public static ParticleEffect Burst(Effect effect) => Once($"Burst.{effect}");

    public static ParticleEffect Of(Aura aura) => Looping($"Aura.{aura}");

    /// <summary>Draw it behind the hero and again in front. There is none for 0 or for an unknown kind.</summary>
    public static ParticleEffect? Glow(int kind) => kind is >= 1 and <= LastGlow ? Looping($"Glow.{kind}") : null;

    /// <summary>Turning rays of light, 500 across, to stand behind a reward.</summary>
    public static ParticleEffect Rays(SKColor color) => Looping($"Rays {color}");

    /// <summary>The flash, 600 across, in which a summoned hero appears.</summary>
    public static ParticleEffect Reveal(SKColor color) => Once($"Reveal {color}");

    /// <summary>A missile part of the way (0 to 1) along its shallow arc.</summary>
    public static void DrawProjectile(
        SKCanvas canvas, Effect effect, SKPoint from, SKPoint to, float progress, float scale = 1)
    {
        const float FlightSeconds = 0.4f;
        var way = to - from;
        var lift = 0.4f * MathF.Abs(way.X);

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(from.X + way.X * progress, from.Y + way.Y * progress - lift * progress * (1 - progress));
        canvas.RotateRadians(MathF.Atan2(way.Y - lift * (1 - 2 * progress), way.X));
        if (way.X < 0) canvas.Scale(1, -1);
        Looping($"Projectile.{effect}").Draw(canvas, SKPoint.Empty, progress * FlightSeconds, scale);
    }

    private static ParticleEffect Once(string name) => Effects.GetOrAdd(name, Book.Once);

    private static ParticleEffect Looping(string name) => Effects.GetOrAdd(name, Book.Looping);

    private static string Text(string name)
    {
        using var reader = new StreamReader(typeof(EffectArt).Assembly.GetManifestResourceStream($"effects/{name}")!);
        return reader.ReadToEnd();
    }
}
