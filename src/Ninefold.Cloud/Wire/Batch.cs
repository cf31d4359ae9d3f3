using System.Text.Json.Serialization;

namespace Ninefold.Cloud.Wire;

/// <summary>Operations that commit together. A resend repeats the sequence number, so it is applied once.</summary>
[JsonConverter(typeof(BatchConverter))]
public sealed record Batch(long Sequence, string? Token, IReadOnlyList<Operation> Operations)
{
    /// <summary>How many operations were sent, of which only the first so many were read.</summary>
    [JsonIgnore]
    public int OperationsSent => OperationList.CountSent(Operations);

    [JsonIgnore]
    public int RestoresSent => OperationList.CountSent(Restore);

    /// <summary>The listeners of an earlier connection, to be taken up again.</summary>
    public IReadOnlyList<Operation>? Restore { get; init; }

    /// <summary>Keeps the token out of logs.</summary>
    public override string ToString() => $"Batch {Sequence}";
}
