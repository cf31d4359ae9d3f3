namespace Ninefold.Engine.Widgets;

/// <summary>Where a widget lies in the room it is given.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}
