using System.Text.Json;

namespace Ninefold.Cloud.Wire;

/// <summary>
/// A batch as the wire spells it. It builds at most <see cref="TreeLimits.BatchOperations"/> operations of a
/// list and only counts the rest, so that a batch far too large costs the server little before it is refused.
/// </summary>
internal sealed class BatchConverter() : WireConverter<Batch>(ReadOne, WriteOne)
{
    public static Batch ReadOne(ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        if (!JsonFields.Open(ref reader))
        {
            return null!;
        }

        var sequence = 0L;
        string? token = null;
        OperationList? operations = null, restore = null;
        while (JsonFields.Next(ref reader))
        {
            if (JsonFields.Is(ref reader, "sequence"u8)) sequence = JsonFields.Whole(ref reader);
            else if (JsonFields.Is(ref reader, "token"u8)) token = JsonFields.Text(ref reader);
            else if (JsonFields.Is(ref reader, "operations"u8)) operations = ReadOperations(ref reader, options);
            else if (JsonFields.Is(ref reader, "restore"u8)) restore = ReadOperations(ref reader, options);
            else JsonFields.Skip(ref reader);
        }

        return new Batch(sequence, token, operations!) { Restore = restore };
    }

    public static void WriteOne(Utf8JsonWriter writer, Batch value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        JsonFields.Write(writer, "sequence"u8, value.Sequence);
        JsonFields.Write(writer, "token"u8, value.Token);
        JsonFields.WriteList(writer, "operations"u8, value.Operations, OperationConverter.WriteOne, options);
        JsonFields.WriteList(writer, "restore"u8, value.Restore, OperationConverter.WriteOne, options);
        writer.WriteEndObject();
    }

    private static OperationList? ReadOperations(ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        reader.Read();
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
                operations.Add(OperationConverter.ReadOne(ref reader, options));
            }
            else
            {
                reader.Skip();
                operations.Left++;
            }
        }

        return operations;
    }
}

/// <summary>The operations that were built, and how many more there were.</summary>
internal sealed class OperationList : List<Operation>
{
    public int Left { get; set; }

    public static int CountSent(IReadOnlyList<Operation>? operations) =>
        (operations?.Count ?? 0) + ((operations as OperationList)?.Left ?? 0);
}
