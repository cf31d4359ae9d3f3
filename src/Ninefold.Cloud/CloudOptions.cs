namespace Ninefold.Cloud;

/// <summary>How a <see cref="CloudClient"/> behaves.</summary>
public sealed record CloudOptions
{
    /// <summary>Lets passwords travel over plain http to another machine.</summary>
    public bool AllowHttp { get; init; }

    /// <summary>Sends each request as it is made, for callers that have no frames.</summary>
    public bool AutoFlush { get; init; }

    /// <summary>How long a request waits for its answer.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(20);
}
