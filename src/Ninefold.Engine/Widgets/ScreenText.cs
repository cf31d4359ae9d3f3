namespace Ninefold.Engine.Widgets;

/// <summary>One text of an open screen. What it is set to shows there until the screen closes.</summary>
public sealed class ScreenText(string text)
{
    public string Text { get; set; } = text;
}
