namespace Ninefold.Game.Expeditions;

/// <summary>Energy for time. It is refused with less than <paramref name="LeastLeft"/> to go.</summary>
public sealed record SpeedUp(string Function, int Hours, TimeSpan LeastLeft)
{
    public static IReadOnlyList<SpeedUp> All { get; } =
        [new("speedup", 1, TimeSpan.Zero), new("speedupx10", 10, TimeSpan.FromHours(9))];

    public Reward Price => new(Item.Energy, 40 * Hours);
    public TimeSpan Gain => TimeSpan.FromHours(Hours);
}
