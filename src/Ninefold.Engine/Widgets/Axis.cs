namespace Ninefold.Engine.Widgets;

/// <summary>The direction of a row (X) or a column (Y).</summary>
public enum Axis
{
    X,
    Y,
}
