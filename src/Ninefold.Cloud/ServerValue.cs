namespace Ninefold.Cloud;

/// <summary>A placeholder that the server fills in as it stores a value.</summary>
public sealed class ServerValue
{
    private ServerValue()
    {
    }

    /// <summary>Becomes the server's time in milliseconds since 1970.</summary>
    public static ServerValue Timestamp { get; } = new();
}
