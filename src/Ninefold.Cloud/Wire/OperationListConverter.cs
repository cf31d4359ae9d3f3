using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ninefold.Cloud.Wire;

/// <summary>
/// Builds at most <see cref="TreeLimits.BatchOperations"/> operations of a batch and only counts the rest, so that a
/// batch far too large costs the server little before it is refused.
/// </summary>
internal sealed class OperationListConverter : JsonConverter<IReadOnlyList<Operation>>
{
    public override IReadOnlyList<Operation>? Read(
        ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null;
        }

        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException("The operations of a batch are a list.");
        }

        var operations = new OperationList();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (operations.Count < TreeLimits.BatchOperations)
            {
                operations.Add(JsonSerializer.Deserialize<Operation>(ref reader, options)!);
            }
            else
            {
                reader.Skip();
                operations.Left++;
            }
        }

        return operations;
    }

    public override void Write(Utf8JsonWriter writer, IReadOnlyList<Operation> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var operation in value)
        {
            JsonSerializer.Serialize(writer, operation, options);
        }

        writer.WriteEndArray();
    }
}

/// <summary>The operations that were built, and how many more there were.</summary>
internal sealed class OperationList : List<Operation>
{
    public int Left { get; set; }

    public static int CountSent(IReadOnlyList<Operation>? operations) =>
        (operations?.Count ?? 0) + ((operations as OperationList)?.Left ?? 0);
}
