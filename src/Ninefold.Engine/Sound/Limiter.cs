namespace Ninefold.Engine.Sound;

/// <summary>Bends the loudest samples towards full scale, where they would otherwise be cut off.</summary>
internal static class Limiter
{
    private const float Knee = 0.7f;
    private const float Headroom = 0.98f - Knee;

    public static float Soften(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
