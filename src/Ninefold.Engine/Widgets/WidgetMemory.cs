using Ninefold.Engine.Tweens;

namespace Ninefold.Engine.Widgets;

/// <summary>What a widget keeps from one rebuild to the next, for as long as it stays on its screen.</summary>
internal sealed class WidgetMemory(float bornAt)
{
    private object? watched;
    private float changedAt = float.NegativeInfinity;
    private Tween? glide;
    private object? state;

    public float BornAt => bornAt;

    public long LastPass { get; set; }

    /// <summary>What the last click started, which must end before the next click counts.</summary>
    public Task? Work { get; set; }

    public float WorkStartedAt { get; set; }

    public T State<T>()
        where T : class, new() => (T)(state ??= new T());

    public float ChangedAt(object value, float time)
    {
        if (watched is not null && !watched.Equals(value)) changedAt = time;
        watched = value;
        return changedAt;
    }

    public float Glide(float target, float time, float seconds)
    {
        glide = (glide ?? Tween.Still(target)).Toward(target, time, seconds);
        return glide.Value.At(time);
    }
}
