namespace Ninefold.Engine.Particles;

/// <summary>Two numbers to choose or to move between.</summary>
internal readonly record struct Interval(float From, float To)
{
    public float At(float share) => float.Lerp(From, To, share);

    /// <summary>Reads "40~90" (a choice), "40>90" (a change) or a lone "40".</summary>
    public static Interval Parse(string text)
    {
        var ends = text.Split('~', '>');
        return new Interval(float.Parse(ends[0]), float.Parse(ends[^1]));
    }
}
