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

    /// <summary>The size of the message that it came in, once read from the wire.</summary>
    [JsonIgnore]
    public long BytesSent { get; init; }

    /// <summary>The nodes, changes and operations that it was read into, once read from the wire.</summary>
    [JsonIgnore]
    public int NodesSent { get; init; }

    /// <summary>Whether it held more nodes than a message may, of which the rest were skipped.</summary>
    [JsonIgnore]
    public bool IsOverfull => NodesSent > TreeLimits.MessageNodes;

    /// <summary>The listeners of an earlier connection, to be taken up again.</summary>
    public IReadOnlyList<Operation>? Restore { get; init; }

    /// <summary>Keeps the token out of logs.</summary>
    public override string ToString() => $"Batch {Sequence}";
}
