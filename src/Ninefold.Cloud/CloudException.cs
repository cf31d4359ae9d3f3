namespace Ninefold.Cloud;

/// <summary>The failure of a request to the server.</summary>
public sealed class CloudException(CloudError error, string message) : Exception(message)
{
    public CloudError Error { get; } = error;

    public static CloudException Invalid(string message) => new(CloudError.InvalidArgument, message);
}
