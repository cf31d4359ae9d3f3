using System.Collections.Immutable;
using SkiaSharp;

namespace Ninefold.Engine.Skeletons;

/// <summary>A bone, what it hangs from, and where in a part's bounds (0 to 1) its pivot lies unless given.</summary>
public sealed record Bone(string Name, string Parent, SKPoint Anchor);

/// <summary>The bones and clips that figures of one build share, read from a .plan file (see docs/art.md).</summary>
public sealed record BodyPlan(ImmutableDictionary<string, Bone> Bones, ImmutableDictionary<string, Clip> Clips)
{
    /// <summary>The bone that moves the whole figure about its feet.</summary>
    public const string Root = "root";

    /// <summary>The loop that runs on top of every other clip: blinking, flapping, flickering.</summary>
    public const string Ambient = "Ambient";

    public static BodyPlan Parse(string text, Func<string, BodyPlan> planNamed)
    {
        var plan = new BodyPlan([], []);
        var clip = "";
        foreach (var line in text.Split('\n').Where(line => line.Trim() is [not '#', ..]))
        {
            var words = line.Split([' ', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words is ["clip", var opened, ..]) clip = opened;
            plan = words switch
            {
                ["extends", var name] => planNamed(name),
                ["bone", var name, var parent, var x, var y] =>
                    plan.With(new Bone(name, parent, new(float.Parse(x), float.Parse(y)))),
                ["clip", _, "like", var other] => plan.With(plan.Clips[other] with { Name = clip }),
                ["clip", _, var seconds, var ending] =>
                    plan.With(new Clip(clip, float.Parse(seconds), Enum.Parse<ClipEnding>(ending, ignoreCase: true))),
                ["clip", _] => plan,
                [var bones, .. var track] => plan.With(plan.Moving(plan.Clips[clip], bones.Split(','), track)),
                _ => plan,
            };
        }

        return plan;
    }

    private BodyPlan With(Bone bone) => this with { Bones = Bones.SetItem(bone.Name, bone) };

    private BodyPlan With(Clip clip) => this with { Clips = Clips.SetItem(clip.Name, clip) };

    private Clip Moving(Clip clip, string[] bones, string[] words)
    {
        if (bones.FirstOrDefault(bone => bone != Root && !Bones.ContainsKey(bone)) is { } unknown)
            throw new FormatException($"Clip {clip.Name} moves '{unknown}', which is no bone");
        var track = Track.Parse(words, clip.Ending);
        return bones.Aggregate(clip, (moved, bone) => moved.With(bone, track));
    }
}
