/*
 * Carries an operation's outcome and converts it to and from a CloudException.
 */
using System.Text.Json.Serialization;

namespace Ninefold.Cloud.Wire;

/// <summary>How one operation ended.</summary>
[JsonConverter(typeof(ReplyConverter))]
public sealed record Reply(Snapshot? Value = null, CloudError? Error = null, string? Message = null, Pass? Pass = null)
{
    public static Reply Done { get; } = new();

    public static Reply Failure(CloudException failure) => new(Error: failure.Error, Message: failure.Message);

    /// <summary>
    /// Error alone decides: a message without an error is no failure, and a missing message becomes
    /// empty.
    /// </summary>
    public CloudException? ToFailure() => Error is { } error ? new CloudException(error, Message ?? "") : null;
}
