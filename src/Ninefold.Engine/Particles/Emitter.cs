using SkiaSharp;

namespace Ninefold.Engine.Particles;

/// <summary>A group of like particles. Times are in seconds; angles in degrees, clockwise from the right.</summary>
internal sealed record Emitter(SKRect Sprite, int Seed)
{
    public int Count { get; init; } = 1;
    public float Life { get; init; } = 0.5f;
    public float Delay { get; init; }

    /// <summary>The time over which a burst's particles are let go.</summary>
    public float Span { get; init; }

    /// <summary>Never born and never gone: the lasting body of an aura.</summary>
    public bool Steady { get; init; }

    public SKPoint At { get; init; }

    /// <summary>How far to either side of <see cref="At"/> a particle may start.</summary>
    public SKPoint Area { get; init; }

    public Interval Angle { get; init; } = new(0, 360);

    /// <summary>Spaces the particles evenly over the angle, instead of by chance.</summary>
    public bool Even { get; init; }

    /// <summary>The distance from the start along the angle, at birth and at death.</summary>
    public Interval Reach { get; init; }

    /// <summary>Grows and travels fast at first, then slows.</summary>
    public bool Ease { get; init; }

    /// <summary>The share by which size and reach differ from one particle to the next.</summary>
    public float Vary { get; init; }

    /// <summary>A steady movement over the whole life.</summary>
    public SKPoint Drift { get; init; }

    /// <summary>How far gravity has pulled it down by the end.</summary>
    public float Fall { get; init; }

    public float Sway { get; init; }
    public float Orbit { get; init; }

    /// <summary>Flattens the paths, so that a circle seems to lie level.</summary>
    public float Tilt { get; init; } = 1;

    /// <summary>Stretches paths and sprites alike.</summary>
    public SKPoint Stretch { get; init; } = new(1, 1);

    public Interval Size { get; init; } = new(20, 20);

    /// <summary>The share by which the size swells and shrinks, once in each <see cref="Life"/>.</summary>
    public float Pulse { get; init; }

    public Interval Turn { get; init; }
    public Interval Spin { get; init; }

    /// <summary>Points the sprite's right side along its angle.</summary>
    public bool Aim { get; init; }

    /// <summary>Each particle takes one of these, and changes from its first colour to its second.</summary>
    public (SKColor From, SKColor To)[] Colors { get; init; } = [(SKColors.White, SKColors.White)];

    /// <summary>The shares of its life that a particle spends appearing (X) and vanishing (Y).</summary>
    public SKPoint Fade { get; init; } = new(0.1f, 0.4f);

    /// <summary>With both, a particle passes behind its bearer on the far half of its orbit.</summary>
    public Depth Depth { get; init; } = Depth.InFront;

    public Emitter With(string setting, string value) => setting switch
    {
        "count" => this with { Count = int.Parse(value) },
        "life" => this with { Life = float.Parse(value) },
        "delay" => this with { Delay = float.Parse(value) },
        "span" => this with { Span = float.Parse(value) },
        "steady" => this with { Steady = true },
        "at" => this with { At = Point(value) },
        "area" => this with { Area = Point(value) },
        "angle" => this with { Angle = Interval.Parse(value) },
        "even" => this with { Even = true },
        "reach" => this with { Reach = Interval.Parse(value) },
        "ease" => this with { Ease = true },
        "vary" => this with { Vary = float.Parse(value) },
        "drift" => this with { Drift = Point(value) },
        "fall" => this with { Fall = float.Parse(value) },
        "sway" => this with { Sway = float.Parse(value) },
        "orbit" => this with { Orbit = float.Parse(value) },
        "tilt" => this with { Tilt = float.Parse(value) },
        "stretch" => this with { Stretch = Point(value) },
        "size" => this with { Size = Interval.Parse(value) },
        "pulse" => this with { Pulse = float.Parse(value) },
        "turn" => this with { Turn = Interval.Parse(value) },
        "spin" => this with { Spin = Interval.Parse(value) },
        "aim" => this with { Aim = true },
        "color" => this with { Colors = [.. value.Split(',').Select(ColorChange)] },
        "fade" => this with { Fade = Point(value) },
        "behind" => this with { Depth = Depth.Behind },
        "around" => this with { Depth = Depth.Both },
        _ => throw new FormatException($"An emitter has no setting '{setting}'."),
    };

    private static SKPoint Point(string text) => text.Split(',') is [var x, var y]
        ? new SKPoint(float.Parse(x), float.Parse(y))
        : throw new FormatException($"'{text}' is not a pair of numbers.");

    private static (SKColor, SKColor) ColorChange(string text)
    {
        var ends = text.Split('>');
        return (Color(ends[0]), Color(ends[^1]));
    }

    private static SKColor Color(string text) => text.Split('@') is [var hex, var percent]
        ? SKColor.Parse(hex).WithAlpha((byte)(int.Parse(percent) * byte.MaxValue / 100))
        : SKColor.Parse(text);
}
