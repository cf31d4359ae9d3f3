/*
 * Draws an effect at any moment from the seconds given, without keeping anything between calls.
 * For each emitter it finds which particles are alive and how old they are, has Particle work out
 * each one, keeps those on the wanted side of the bearer, and paints them in one atlas call.
 * Callers may therefore ask for times in any order.
 */
using SkiaSharp;

namespace Ninefold.Engine.Particles;

/// <summary>Particles as a pure function of time: nothing to update, and one effect serves every bearer.</summary>
public sealed class ParticleEffect
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SpriteSheet sprites;
    private readonly IReadOnlyList<Emitter> emitters;
    private readonly bool loops;

    internal ParticleEffect(SpriteSheet sprites, IReadOnlyList<Emitter> emitters, bool loops)
    {
        this.sprites = sprites;
        this.emitters = emitters;
        this.loops = loops;
        // Playing once needs at least one emitter, as Max throws on an empty list.
        Seconds = loops ? float.PositiveInfinity : emitters.Max(emitter => emitter.Delay + emitter.Span + emitter.Life);
    }

    /// <summary>When the last particle is gone.</summary>
    public float Seconds { get; }

    /// <summary>Draws the effect as it looks so many seconds after it began, as faint as asked.</summary>
    public void Draw(
        SKCanvas canvas,
        SKPoint at,
        float seconds,
        float scale = 1,
        Depth depth = Depth.Both,
        bool mirrored = false,
        float opacity = 1)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(at);
        // A negative x scale mirrors the effect about the point it is drawn at.
        canvas.Scale(mirrored ? -scale : scale, scale);
        foreach (var emitter in emitters)
        {
            if ((emitter.Depth & depth) == 0) continue;
            // An emitter set to both sides has particles on each, so they are sorted one by one.
            // Drawing Behind before the bearer and InFront after it shows each particle once.
            Particle[] particles = [.. Living(emitter, seconds).Where(particle => depth.HasFlag(particle.Depth))];
            if (particles.Length > 0) Draw(canvas, emitter, particles, opacity);
        }
    }

    private IEnumerable<Particle> Living(Emitter emitter, float seconds)
    {
        for (var index = 0; index < emitter.Count; index++)
        {
            // Looping births are spread over a whole life, which keeps the stream even: 4
            // particles with a life of 2 start 0.5 seconds apart.
            var stagger = emitter.Steady ? 0 : loops ? emitter.Life : emitter.Span;
            var age = seconds - emitter.Delay - stagger * index / emitter.Count;
            // In a loop, an age of -0.5 with a life of 2 becomes generation -1 at age 1.5, so the
            // effect is in full flow from the start.
            var generation = emitter.Steady ? 0 : (int)MathF.Floor(age / emitter.Life);
            // Played once, a particle not yet born has a negative generation and a dead one has 1
            // or more, so both are left out.
            if (loops || generation == 0)
                yield return Particle.Of(emitter, index, generation, age - generation * emitter.Life);
        }
    }

    private void Draw(SKCanvas canvas, Emitter emitter, Particle[] particles, float opacity)
    {
        var side = emitter.Sprite.Width;
        var cells = Array.ConvertAll(particles, _ => emitter.Sprite);
        // The clamp keeps the product within a byte.
        var colors = Array.ConvertAll(
            particles, particle => particle.Color.WithAlpha((byte)(particle.Color.Alpha * Math.Clamp(opacity, 0, 1))));
        // Size is measured across the sprite's width, so size 20 from a 64 pixel cell scales by
        // 0.3125. The anchor puts the middle of the cell at the position.
        var places = Array.ConvertAll(particles, particle => SKRotationScaleMatrix.Create(
            particle.Size / side, particle.Radians, particle.Position.X, particle.Position.Y, side / 2, side / 2));

        canvas.Save();
        // Moved before stretching, so that the stretch leaves the emitter's own place alone.
        canvas.Translate(emitter.At);
        canvas.Scale(emitter.Stretch);
        var covered = Covered(places, emitter.Sprite);
        // Modulate multiplies the sprite by the particle's colour, so white areas take that colour
        // in full.
        canvas.DrawAtlas(sprites.Image, cells, places, colors, SKBlendMode.Modulate, Sampling, covered);
        canvas.Restore();
    }

    // Told where its particles fall, a canvas skips them off screen, and a recording knows how far they reach.
    private static SKRect Covered(SKRotationScaleMatrix[] places, SKRect sprite)
    {
        // Measured from 0, 0 because the matrices place a cell by its own corner, wherever it lies
        // in the sheet. There must be at least one place, which Draw checks before coming here.
        var cell = SKRect.Create(sprite.Size);
        var covered = places[0].ToMatrix().MapRect(cell);
        foreach (var place in places.AsSpan(1)) covered.Union(place.ToMatrix().MapRect(cell));
        return covered;
    }
}
