namespace Ninefold.Engine.Skeletons;

/// <summary>One way in which one bone moves through a clip, whose progress runs from 0 to 1.</summary>
internal sealed class Track(string channel, Pose unit, Func<float, float> curve)
{
    public string Channel => channel;

    public Pose At(float progress) => unit * curve(progress);

    /// <summary>Reads a channel and its curve: "turn 25:-90 40:30", "y wave 3 2 0.25" or "turn roll 360".</summary>
    public static Track Parse(string[] words, ClipEnding ending) => new(words[0], UnitOf(words[0]), words[1..] switch
    {
        ["wave", var size, var cycles, var phase] => Wave(float.Parse(size), float.Parse(cycles), float.Parse(phase)),
        ["roll", var total] => Roll(float.Parse(total)),
        var keys => Eased([.. keys.Select(Key.Parse)], ending),
    });

    private static Pose UnitOf(string channel) => channel switch
    {
        "x" => new() { X = 1 },
        "y" => new() { Y = 1 },
        "turn" => new() { Turn = 1 },
        "wide" => new() { Wide = 1 },
        "tall" => new() { Tall = 1 },
        "size" => new() { Wide = 1, Tall = 1 },
        "squash" => new() { Wide = 1, Tall = -1 },
        "fade" => new() { Fade = 1 },
        _ => throw new FormatException($"Unknown channel '{channel}'"),
    };

    private static Func<float, float> Wave(float size, float cycles, float phase) =>
        progress => size * MathF.Sin(((progress * cycles) - phase) * MathF.Tau);

    private static Func<float, float> Roll(float total) => progress => total * progress;

    // A track leaves from rest and returns to it unless its keys say otherwise; a held clip stays at its last key.
    private static Func<float, float> Eased(List<Key> keys, ClipEnding ending)
    {
        if (keys[0].Progress > 0) keys.Insert(0, default);
        if (keys[^1].Progress < 1) keys.Add(new(1, ending == ClipEnding.Hold ? keys[^1].Value : 0));
        return progress =>
        {
            var next = 1;
            while (next < keys.Count - 1 && keys[next].Progress < progress) next++;
            var (from, to) = (keys[next - 1], keys[next]);
            var along = Math.Clamp((progress - from.Progress) / (to.Progress - from.Progress), 0, 1);
            return float.Lerp(from.Value, to.Value, along * along * (3 - (2 * along)));
        };
    }

    private readonly record struct Key(float Progress, float Value)
    {
        public static Key Parse(string text) => text.Split(':') is [var percent, var value]
            ? new(float.Parse(percent) / 100, float.Parse(value))
            : throw new FormatException($"'{text}' is not a key");
    }
}
