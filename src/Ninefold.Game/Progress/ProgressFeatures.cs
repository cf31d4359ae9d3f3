namespace Ninefold.Game.Progress;

/// <summary>The reward tracks that pay for playing.</summary>
public sealed class ProgressFeatures(Player player)
{
    public GiftCalendar Gifts { get; } = new(player);
}
