namespace Ninefold.Screens.Navigation;

/// <summary>The way into a feature, wherever it is offered.</summary>
/// <param name="Open">Makes its screen, on the tab or page of that number where it has several.</param>
public sealed record Entry(Feature Feature, Enum Label, Emblem Emblem, Func<int, Screen> Open)
{
    public Entry(Feature feature, Enum label, Emblem emblem, Func<Screen> open)
        : this(feature, label, emblem, _ => open())
    {
    }

    /// <summary>The player level that unlocks it.</summary>
    public int Level { get; init; }

    /// <summary>False while there is no such thing to offer, as with an event that is not running.</summary>
    public Func<bool> IsShown { get; init; } = () => true;

    /// <summary>Whether something waits there. Asked every frame, so it must be cheap.</summary>
    public Func<bool> HasBadge { get; init; } = () => false;

    /// <summary>How many things wait there, where its button should show a number rather than a dot.</summary>
    public Func<long> Waiting { get; init; } = () => 0;
}
