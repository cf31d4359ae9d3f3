namespace Ninefold.Engine.Tweens;

/// <summary>Curves from 0 to 1. Progress outside that range counts as its nearest end.</summary>
public static class Ease
{
    private const float Overshoot = 1.7f;

    public static float Linear(float progress) => Math.Clamp(progress, 0, 1);

    public static float In(float progress) => MathF.Pow(Linear(progress), 3);

    public static float Out(float progress) => 1 - In(1 - progress);

    public static float InOut(float progress) => (1 - MathF.Cos(Linear(progress) * MathF.PI)) / 2;

    /// <summary>Goes a little too far and comes back.</summary>
    public static float Back(float progress)
    {
        var left = Linear(progress) - 1;
        return 1 + (left * left * (((Overshoot + 1) * left) + Overshoot));
    }

    /// <summary>Leaps up and falls back to 0.</summary>
    public static float Punch(float progress) => progress is > 0 and < 1 ? MathF.Sin(Out(progress) * MathF.PI) : 0;
}
