using System.Collections.Immutable;

namespace Ninefold.Engine.Skeletons;

public enum ClipEnding
{
    Once,
    Loop,
    Hold,
}

/// <summary>A named animation: the tracks of each bone that it moves.</summary>
public sealed record Clip(string Name, float Seconds, ClipEnding Ending)
{
    private ImmutableDictionary<string, ImmutableArray<Track>> Tracks { get; init; } = [];

    public Pose PoseOf(string bone, float time)
    {
        if (!Tracks.TryGetValue(bone, out var tracks)) return default;
        var laps = time / Seconds;
        var progress = Ending == ClipEnding.Loop ? laps - MathF.Floor(laps) : Math.Clamp(laps, 0, 1);

        var pose = default(Pose);
        foreach (var track in tracks) pose += track.At(progress);
        return pose;
    }

    /// <summary>The clip with this track in place of any that the bone had on the same channel.</summary>
    internal Clip With(string bone, Track track)
    {
        var others = Tracks.GetValueOrDefault(bone, []).RemoveAll(other => other.Channel == track.Channel);
        return this with { Tracks = Tracks.SetItem(bone, others.Add(track)) };
    }
}
