namespace Ninefold.Engine.Widgets;

/// <summary>What a widget's author asked for along one axis.</summary>
internal readonly record struct Extent(float Min, float Max, Align? Align)
{
    public static readonly Extent Free = new(0, Geometry.Unbounded, null);

    public bool IsFixed => Min == Max;

    public float Clamp(float length) => Math.Max(Min, Math.Min(length, Max));
}
