using Ninefold.Engine.Hosting;

namespace Ninefold.Engine.Widgets;

/// <summary>What pressing a widget does.</summary>
internal sealed class Press
{
    public Func<Task>? Click { get; set; }

    public Func<Task>? LongPress { get; set; }

    /// <summary>Seconds before a held press clicks for the first time, and between the clicks after that.</summary>
    public (float Delay, float Interval)? Repeat { get; set; }

    /// <summary>The key that clicks it: Enter for a form's button, another for a screen's shortcut.</summary>
    public Key? Shortcut { get; set; }
}
