namespace Ninefold.Cloud;

/// <summary>A placeholder that the server fills in as it stores a value.</summary>
public sealed class ServerValue
{
    private ServerValue(long? increment = null) => Increment = increment;

    /// <summary>Becomes the server's time in milliseconds since 1970.</summary>
    public static ServerValue Timestamp { get; } = new();

    /// <summary>What <see cref="Add"/> adds; null for the time.</summary>
    public long? Increment { get; }

    /// <summary>Becomes the stored whole number, absent counting as 0, plus the amount: no other writer's is lost.</summary>
    public static ServerValue Add(long amount) => new(amount);
}
