namespace Ninefold.Cloud;

/// <summary>The failure of a request to the server.</summary>
public sealed class CloudException(CloudError error, string message) : Exception(message)
{
    public CloudError Error { get; } = error;

    /// <summary>Whether the same request may well succeed later.</summary>
    public bool IsTransient =>
        Error is CloudError.Unavailable or CloudError.Timeout or CloudError.Internal or CloudError.TooManyRequests
            or CloudError.CannotStore;

    public static CloudException Invalid(string message) => new(CloudError.InvalidArgument, message);
}
