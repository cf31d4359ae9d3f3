using System.Text.Json.Serialization;

namespace Ninefold.Cloud.Wire;

/// <summary>One request to the server. Its target is a path, or the name of a function.</summary>
[JsonConverter(typeof(OperationConverter))]
public sealed record Operation(OperationKind Kind, string Target = "")
{
    private const int EnvelopeWeight = 32;

    public IReadOnlyList<Change>? Changes { get; init; }

    /// <summary>The arguments of a call, or the new value of a swap.</summary>
    public Snapshot? Value { get; init; }

    public Snapshot? Expected { get; init; }

    public Query? Query { get; init; }

    public int Listener { get; init; }

    public Login? Login { get; init; }

    [JsonIgnore]
    public bool ConcernsAccount => Kind >= OperationKind.SignUp;

    [JsonIgnore]
    public long Weight =>
        EnvelopeWeight + Target.Length + (Value?.Weight ?? 0) + (Expected?.Weight ?? 0)
        + (Changes?.Sum(change => change.Path.Length + change.Value.Weight) ?? 0)
        + (Login?.Email?.Length ?? 0) + (Login?.Secret?.Length ?? 0);

    public static CloudException TooHeavy() =>
        CloudException.Invalid($"A value has at most {TreeLimits.ValueWeight} characters.");
}
