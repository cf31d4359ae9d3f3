using System.Text.Json;

namespace Ninefold.Cloud.Wire;

/// <summary>
/// A batch as the wire spells it. It builds at most <see cref="TreeLimits.BatchOperations"/> operations of a
/// list and <see cref="TreeLimits.MessageNodes"/> nodes, and only counts or skips the rest, so that a batch far too
/// large costs the server little before it is refused. One of the wrong shape is read as a batch of as many gaps as it
/// has operations, so that it is refused in its turn like any other rather than before it, with an answer for each.
/// </summary>
internal sealed class BatchConverter() : WireConverter<Batch>(ReadOne, WriteOne)
{
    public static Batch ReadOne(ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        var start = reader;
        var from = reader.BytesConsumed;
        var budget = new NodeBudget(TreeLimits.MessageNodes);
        try
        {
            return Read(ref reader, options, budget, from);
        }
        catch (Exception wrong) when (IsUnreadable(wrong))
        {
            reader = start;
            return new Batch(0, null, CountOperations(ref reader)!) { BytesSent = reader.BytesConsumed - from };
        }
    }

    /// <summary>Such as a text with half a surrogate pair, or a whole number spelled with an exponent.</summary>
    private static bool IsUnreadable(Exception wrong) =>
        wrong is JsonException or InvalidOperationException or FormatException;

    public static void WriteOne(Utf8JsonWriter writer, Batch value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        JsonFields.Write(writer, "sequence"u8, value.Sequence);
        JsonFields.Write(writer, "token"u8, value.Token);
        JsonFields.WriteList(writer, "operations"u8, value.Operations, OperationConverter.WriteOne, options);
        JsonFields.WriteList(writer, "restore"u8, value.Restore, OperationConverter.WriteOne, options);
        writer.WriteEndObject();
    }

    private static Batch Read(ref Utf8JsonReader reader, JsonSerializerOptions options, NodeBudget budget, long from)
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
            else if (JsonFields.Is(ref reader, "operations"u8)) operations = ReadOperations(ref reader, options, budget);
            else if (JsonFields.Is(ref reader, "restore"u8)) restore = ReadOperations(ref reader, options, budget);
            else JsonFields.Skip(ref reader);
        }

        return new Batch(sequence, token, operations!)
        {
            Restore = restore,
            BytesSent = reader.BytesConsumed - from,
            NodesSent = budget.Met,
        };
    }

    private static OperationList? ReadOperations(ref Utf8JsonReader reader, JsonSerializerOptions options, NodeBudget budget)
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
            if (operations.Count < TreeLimits.BatchOperations && budget.Take())
            {
                operations.Add(ReadOrSkip(ref reader, options, budget));
            }
            else
            {
                reader.Skip();
                operations.Left++;
            }
        }

        return operations;
    }

    /// <summary>An operation that cannot be read is left as a gap, which refuses its batch.</summary>
    private static Operation ReadOrSkip(ref Utf8JsonReader reader, JsonSerializerOptions options, NodeBudget budget)
    {
        var start = reader;
        try
        {
            return OperationConverter.ReadOne(ref reader, options, budget);
        }
        catch (Exception wrong) when (IsUnreadable(wrong))
        {
            reader = start;
            reader.Skip();
            return null!;
        }
    }

    /// <summary>Gaps for the operations of a batch that cannot be read, found without reading any text.</summary>
    private static OperationList? CountOperations(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            reader.Skip();
            return null;
        }

        OperationList? operations = null;
        while (JsonFields.Next(ref reader))
        {
            var isList = IsNamed(ref reader, "operations"u8);
            reader.Read();
            if (!isList || reader.TokenType != JsonTokenType.StartArray)
            {
                reader.Skip();
                continue;
            }

            operations = [];
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                reader.Skip();
                if (operations.Count < TreeLimits.BatchOperations) operations.Add(null!);
                else operations.Left++;
            }
        }

        return operations;
    }

    private static bool IsNamed(ref Utf8JsonReader reader, ReadOnlySpan<byte> name)
    {
        try
        {
            return JsonFields.Is(ref reader, name);
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}

/// <summary>The operations that were built, and how many more there were.</summary>
internal sealed class OperationList : List<Operation>
{
    public int Left { get; set; }

    public static int CountSent(IReadOnlyList<Operation>? operations) =>
        (operations?.Count ?? 0) + ((operations as OperationList)?.Left ?? 0);
}
