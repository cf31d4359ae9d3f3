namespace Ninefold.Engine.Widgets;

/// <summary>What pressing a widget does.</summary>
internal sealed class Press
{
    public Func<Task>? Click { get; set; }

    public Func<Task>? LongPress { get; set; }

    /// <summary>Seconds before a held press clicks for the first time, and between the clicks after that.</summary>
    public (float Delay, float Interval)? Repeat { get; set; }

    public bool AnswersEnter { get; set; }
}
