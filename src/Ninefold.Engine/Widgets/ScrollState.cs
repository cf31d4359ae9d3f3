namespace Ninefold.Engine.Widgets;

/// <summary>How far a view is scrolled, and where it is gliding to.</summary>
internal sealed class ScrollState
{
    private const float GlideRate = 14;

    private float target;
    private float? lastTime;

    public float Offset { get; private set; }

    public float Limit { get; private set; }

    /// <summary>The last thing that the screen asked to be shown, so that each request is obeyed only once.</summary>
    public object? Request { get; set; }

    public bool IsNew => lastTime is null;

    public bool IsAtEnd => target >= Limit - 1;

    public void Advance(float time, float limit)
    {
        Limit = Math.Max(0, limit);
        target = Math.Clamp(target, 0, Limit);
        var left = (target - Math.Min(Offset, Limit)) * MathF.Exp(-GlideRate * (time - (lastTime ?? time)));
        Offset = Math.Abs(left) < 0.5f ? target : target - left;
        lastTime = time;
    }

    public void JumpTo(float offset) => Offset = target = Math.Clamp(offset, 0, Limit);

    public void GlideTo(float offset) => target = Math.Clamp(offset, 0, Limit);

    public void GlideBy(float distance) => GlideTo(target + distance);
}
