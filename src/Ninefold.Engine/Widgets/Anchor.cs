namespace Ninefold.Engine.Widgets;

/// <summary>Nine places in a rectangle, row by row.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
