namespace Ninefold.Screens.Kit;

/// <summary>The short life of an overlay that pops up, drifts upwards and fades.</summary>
public sealed class Flash(UiHost host, float seconds)
{
    private const float FadeSeconds = 0.3f;
    private const float Rise = 20;

    private float startedAt = float.NegativeInfinity;

    public bool IsOn => Age < seconds;

    public Pose Pose =>
        new(Ease.Back(Age / FadeSeconds), Ease.Linear((seconds - Age) / FadeSeconds), Y: -Rise * Age / seconds);

    private float Age => host.Time - startedAt;

    public void Start() => startedAt = host.Time;
}
