namespace Ninefold.Engine.Skeletons;

/// <summary>Plays a plan's clips, easing from each into the next and back to the resting loop.</summary>
public sealed class Animator(BodyPlan plan, string rest, float phase = 0)
{
    private const float BlendSeconds = 0.12f;

    private readonly Clip? ambient = plan.Clips.GetValueOrDefault(BodyPlan.Ambient);
    private Clip resting = plan.Clips[rest];
    private Clip? playing;
    private (Clip Clip, float Time)? left;
    private float time;
    private float age = phase;
    private float sinceLeft;
    private bool started;

    public float Speed { get; set; } = 1;

    /// <summary>Changes whenever its poses may have, so that what is worked out from them keeps until then.</summary>
    internal int Version { get; private set; }

    /// <summary>False while it rests, and once a held clip has reached its last frame.</summary>
    public bool IsPlaying => playing is { } clip && (clip.Ending == ClipEnding.Loop || time < clip.Seconds);

    private (Clip Clip, float Time) Shown => playing is null ? (resting, age) : (playing, time);

    public void Play(string clip)
    {
        Version++;
        Leave();
        (playing, time) = (plan.Clips[clip], 0);
    }

    public void Stop()
    {
        if (playing is null) return;
        Version++;
        Leave();
        playing = null;
    }

    /// <summary>Chooses the loop that is shown while nothing plays.</summary>
    public void RestAs(string clip)
    {
        if (clip == resting.Name) return;
        Version++;
        if (playing is null) Leave();
        resting = plan.Clips[clip];
    }

    public void Update(float seconds)
    {
        var step = seconds * Speed;
        Version++;
        time += step;
        age += step;
        sinceLeft += step;
        started = true;
        if (playing is { Ending: ClipEnding.Once } && !IsPlaying) Stop();
    }

    /// <summary>The bone's pose now, or as it was <paramref name="lag"/> seconds ago.</summary>
    public Pose PoseOf(string bone, float lag = 0)
    {
        var pose = Shown.Clip.PoseOf(bone, Shown.Time - lag);
        if (left is var (clip, leftAt) && sinceLeft < BlendSeconds)
        {
            var weight = sinceLeft / BlendSeconds;
            pose = (pose * weight) + (clip.PoseOf(bone, leftAt - lag) * (1 - weight));
        }

        return pose + (ambient?.PoseOf(bone, age - lag) ?? default);
    }

    // A figure that has not been seen yet, or has faded away, has no pose worth easing out of.
    private void Leave()
    {
        var unseen = !started || playing is { Ending: ClipEnding.Hold };
        (left, sinceLeft) = (unseen ? null : Shown, 0);
    }
}
