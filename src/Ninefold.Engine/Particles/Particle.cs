/*
 * Works out everything about a particle from its number and age, with dice seeded by that number.
 * The same input gives the same particle, so nothing is stored between frames. The rolls come off
 * the dice in a fixed order, so adding, removing or moving one changes the look of those after it.
 */
using SkiaSharp;

namespace Ninefold.Engine.Particles;

/// <summary>One particle at one moment, worked out from its emitter, its number and its age alone.</summary>
internal readonly record struct Particle(SKPoint Position, float Size, float Radians, SKColor Color, Depth Depth)
{
    private const float SwayRate = 4;
    private const double GoldenRatio = 0.6180339887;
    private const double Jitter = 0.15;

    /// <param name="index">Its place among the emitter's particles.</param>
    /// <param name="generation">How often that place has been filled before.</param>
    public static Particle Of(Emitter emitter, int index, int generation, float age)
    {
        // Differs for each birth within an emitter: with a count of 10, index 3 in generation 2
        // adds 23 to the seed.
        var serial = emitter.Seed + index + generation * emitter.Count;
        var dice = new Dice(serial);

        // Pure chance clumps. Steps of the golden ratio keep each particle well away from the last few.
        var scatter = (float)(((uint)serial * GoldenRatio + dice.Roll() * Jitter) % 1);
        // A steady particle stays at 0, so drift, fall and the change of size don't touch it;
        // orbit, sway, pulse and spin go by age and still do.
        var spent = emitter.Steady ? 0 : Math.Clamp(age / emitter.Life, 0, 1);
        // Halfway through its life an eased particle is already 0.875 grown.
        var grown = emitter.Ease ? 1 - MathF.Pow(1 - spent, 3) : spent;

        // Four even particles over 0 to 360 sit at 45, 135, 225 and 315, so none doubles up where
        // the circle closes.
        var share = emitter.Even ? (index + 0.5f) / emitter.Count : scatter;
        var angle = emitter.Angle.At(share) + emitter.Orbit * age;
        var (down, across) = MathF.SinCos(float.DegreesToRadians(angle));
        // A Vary of 0.2 gives factors from 0.8 to 1.2.
        var reach = emitter.Reach.At(grown) * (1 + dice.Either(emitter.Vary));
        var phase = dice.Roll() * MathF.Tau;
        // Fall goes with the square of time: a quarter of it is done at half the life.
        var position = new SKPoint(
            (scatter * 2 - 1) * emitter.Area.X + across * reach + emitter.Drift.X * spent
                + emitter.Sway * MathF.Sin(phase + age * SwayRate),
            dice.Either(emitter.Area.Y) + down * reach * emitter.Tilt + emitter.Drift.Y * spent
                + emitter.Fall * spent * spent);

        var swell = emitter.Pulse * MathF.Sin(phase + age / emitter.Life * MathF.Tau);
        var size = emitter.Size.At(grown) * (1 + dice.Either(emitter.Vary)) * (1 + swell);
        var turn = dice.Roll(emitter.Turn) + dice.Roll(emitter.Spin) * age + (emitter.Aim ? angle : 0);
        // As y grows downwards, a negative value is the upper half of the orbit, which is the far
        // one.
        var depth = emitter.Depth != Depth.Both ? emitter.Depth : down < 0 ? Depth.Behind : Depth.InFront;
        return new Particle(position, size, float.DegreesToRadians(turn), ColorOf(emitter, index, spent), depth);
    }

    private static SKColor ColorOf(Emitter emitter, int index, float spent)
    {
        var (from, to) = emitter.Colors[index % emitter.Colors.Length];
        // With a fade of 0.1 and 0.4, a particle is half shown at 0.05 of its life and again at
        // 0.8.
        var shown = emitter.Steady ? 1 : Math.Min(Ramp(spent, emitter.Fade.X), Ramp(1 - spent, emitter.Fade.Y));
        byte Mix(byte first, byte last) => (byte)float.Lerp(first, last, spent);
        return new SKColor(
            Mix(from.Red, to.Red),
            Mix(from.Green, to.Green),
            Mix(from.Blue, to.Blue),
            (byte)(Mix(from.Alpha, to.Alpha) * shown));
    }

    /// <summary>
    /// A length of 0 gives 1 for any share of a life, and so never divides by zero.
    /// </summary>
    private static float Ramp(float value, float length) => value >= length ? 1 : value / length;
}
