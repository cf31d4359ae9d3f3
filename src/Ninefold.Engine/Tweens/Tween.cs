namespace Ninefold.Engine.Tweens;

/// <summary>A number on its way to another, read off any clock: keep one in a field and ask it each frame.</summary>
public readonly record struct Tween(float From, float To, float Start, float Seconds, Func<float, float>? Curve = null)
{
    public static Tween Still(float value) => new(value, value, 0, 0);

    public bool IsOver(float time) => time >= Start + Seconds;

    public float At(float time) =>
        IsOver(time) ? To : float.Lerp(From, To, (Curve ?? Ease.Out)((time - Start) / Seconds));

    /// <summary>Turns towards a target from wherever it is now; asking for the same target changes nothing.</summary>
    public Tween Toward(float target, float time, float seconds) =>
        target == To ? this : new Tween(At(time), target, time, seconds, Curve);
}
