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

    /// <summary>Whether it may change the tree, and so is carried out at most once however often it is sent.</summary>
    [JsonIgnore]
    public bool IsChange => Kind is OperationKind.Write or OperationKind.Swap or OperationKind.Call;

    /// <summary>
    /// The server weighs every operation it is sent, malformed ones too, so the changes are summed without an
    /// enumerator and what the wire left out weighs nothing.
    /// </summary>
    [JsonIgnore]
    public long Weight
    {
        get
        {
            var weight = EnvelopeWeight + (Target?.Length ?? 0) + (Value?.Weight ?? 0) + (Expected?.Weight ?? 0)
                + (Login?.Email?.Length ?? 0) + (Login?.Secret?.Length ?? 0) + (Login?.Next?.Length ?? 0)
                + (Query?.OrderBy?.Length ?? 0) + (Query?.Start?.Weight ?? 0) + (Query?.End?.Weight ?? 0);
            for (var index = 0; index < (Changes?.Count ?? 0); index++)
            {
                weight += (Changes![index]?.Path?.Length ?? 0) + (Changes[index]?.Value?.Weight ?? 0);
            }

            return weight;
        }
    }

    public static CloudException TooHeavy() =>
        CloudException.Invalid($"A value has at most {TreeLimits.ValueWeight} characters.");
}
