/*
 * Reads and writes single members of JSON objects, token by token, for converters that spell their
 * messages by hand. A converter calls Open on the first token, loops on Next, tests the name with
 * Is, and hands the value to one of the readers or to Skip. The public value readers start on the
 * member's name, step onto the value themselves and stop on its last token, which is where Next
 * must find the reader. The writers leave out null, and the number writer zero too, so a converter
 * that reads must start from those same defaults. A NodeBudget, where one is given, limits what
 * lists and snapshots build.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Ninefold.Cloud.Wire;

/// <summary>
/// What the wire's converters share. They read as the serializer's web defaults do: names in any case, unknown members
/// skipped, and whole numbers also as text.
/// </summary>
internal static class JsonFields
{
    /// <summary>
    /// One instance can serve every call because the converter keeps no state.
    /// </summary>
    private static readonly SnapshotConverter Snapshots = new();

    /// <summary>Whether an object starts here rather than null; anything else is refused.</summary>
    public static bool Open(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.StartObject => true,
        JsonTokenType.Null => false,
        _ => throw new JsonException("An object was expected."),
    };

    /// <summary>Steps onto the name of the next member; false at the end of the object.</summary>
    public static bool Next(ref Utf8JsonReader reader) =>
        reader.Read() && reader.TokenType == JsonTokenType.PropertyName;

    public static bool Is(ref Utf8JsonReader reader, ReadOnlySpan<byte> name) =>
        reader.HasValueSequence || reader.ValueIsEscaped
            ? Ascii.EqualsIgnoreCase(name, reader.GetString()!)
            : Ascii.EqualsIgnoreCase(reader.ValueSpan, name);

    public static void Skip(ref Utf8JsonReader reader)
    {
        // After this step, Skip moves to the end of an object or array and stays where it is on a
        // single value.
        reader.Read();
        reader.Skip();
    }

    public static long Whole(ref Utf8JsonReader reader)
    {
        reader.Read();
        return WholeHere(ref reader);
    }

    /// <summary>
    /// The range is checked before the cast, so 2147483648 is refused instead of wrapping to
    /// -2147483648.
    /// </summary>
    public static int Int(ref Utf8JsonReader reader) =>
        Whole(ref reader) is var whole and >= int.MinValue and <= int.MaxValue
            ? (int)whole
            : throw new JsonException("The number is too large.");

    /// <summary>
    /// Looks for null before reading a number, since WholeHere refuses null; a missing limit and a
    /// limit of 0 thus stay distinct.
    /// </summary>
    public static int? OptionalInt(ref Utf8JsonReader reader)
    {
        reader.Read();
        return reader.TokenType == JsonTokenType.Null
            ? null
            : WholeHere(ref reader) is var whole and >= int.MinValue and <= int.MaxValue
                ? (int)whole
                : throw new JsonException("The number is too large.");
    }

    /// <summary>
    /// Reads the current token without stepping, so that OptionalInt can inspect it first. The
    /// number 12 and the texts "12" and "-12" pass; 1.5, "1,000", " 12" and null throw.
    /// </summary>
    private static long WholeHere(ref Utf8JsonReader reader) =>
        reader.TokenType switch
        {
            JsonTokenType.Number when reader.TryGetInt64(out var whole) => whole,
            JsonTokenType.String when long.TryParse(
                reader.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole) => whole,
            _ => throw new JsonException("A whole number was expected."),
        };

    public static bool Flag(ref Utf8JsonReader reader)
    {
        reader.Read();
        return reader.TokenType switch
        {
            JsonTokenType.True => true,
            JsonTokenType.False => false,
            _ => throw new JsonException("true or false was expected."),
        };
    }

    public static string? Text(ref Utf8JsonReader reader)
    {
        reader.Read();
        return reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.Null => null,
            _ => throw new JsonException("A text was expected."),
        };
    }

    /// <summary>
    /// A JSON null becomes a null reference and takes nothing from the budget; any other value
    /// takes at least one node.
    /// </summary>
    public static Snapshot? Snapshot(ref Utf8JsonReader reader, JsonSerializerOptions options, NodeBudget? budget = null)
    {
        reader.Read();
        return reader.TokenType == JsonTokenType.Null ? null : SnapshotConverter.Read(ref reader, budget);
    }

    /// <summary>
    /// Reads a list of which each item is read by <paramref name="item"/>, positioned on its first token, and skips
    /// those for which the budget has no room left.
    /// </summary>
    public static List<T>? List<T>(
        ref Utf8JsonReader reader, JsonSerializerOptions options, BudgetedReader<T> item, NodeBudget? budget)
    {
        reader.Read();
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null;
        }

        if (reader.TokenType != JsonTokenType.StartArray)
        {
            throw new JsonException("A list was expected.");
        }

        List<T> items = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // With no budget the comparison is null == false, which does not hold, so every item
            // is built. Skipped items make the list shorter than what was sent, without an
            // exception; the budget's Met still counts each of them.
            if (budget?.Take() == false)
            {
                reader.Skip();
            }
            else
            {
                // The item reader must stop on the item's last token, or the loop would take the
                // remainder for further items.
                items.Add(item(ref reader, options, budget));
            }
        }

        return items;
    }

    public static List<T>? List<T>(ref Utf8JsonReader reader, JsonSerializerOptions options, Reader<T> item) =>
        List(ref reader, options, (ref Utf8JsonReader each, JsonSerializerOptions _, NodeBudget? _) => item(ref each, options), null);

    /// <summary>
    /// Item readers expect to stand on the value's first token, so the step off the name is made
    /// here.
    /// </summary>
    public static T Item<T>(ref Utf8JsonReader reader, JsonSerializerOptions options, Reader<T> item)
    {
        reader.Read();
        return item(ref reader, options);
    }

    /// <summary>What is rare on the wire keeps the serializer's own way.</summary>
    public static T? Other<T>(ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        reader.Read();
        return JsonSerializer.Deserialize<T>(ref reader, options);
    }

    public static void Write(Utf8JsonWriter writer, ReadOnlySpan<byte> name, Snapshot? value, JsonSerializerOptions options)
    {
        if (value is not null)
        {
            writer.WritePropertyName(name);
            Snapshots.Write(writer, value, options);
        }
    }

    public static void Write(Utf8JsonWriter writer, ReadOnlySpan<byte> name, string? value)
    {
        if (value is not null)
        {
            writer.WriteString(name, value);
        }
    }

    public static void Write(Utf8JsonWriter writer, ReadOnlySpan<byte> name, long value)
    {
        // Zero is left out and comes back as zero only if the reading side starts from it, as
        // OperationConverter does for kind and listener.
        if (value != 0)
        {
            writer.WriteNumber(name, value);
        }
    }

    /// <summary>
    /// Only null is left out here: a value type's zero would be written. Inside the value, the
    /// options decide what is omitted.
    /// </summary>
    public static void WriteOther<T>(Utf8JsonWriter writer, ReadOnlySpan<byte> name, T? value, JsonSerializerOptions options)
    {
        if (value is not null)
        {
            writer.WritePropertyName(name);
            JsonSerializer.Serialize(writer, value, options);
        }
    }

    public static void WriteList<T>(
        Utf8JsonWriter writer,
        ReadOnlySpan<byte> name,
        IReadOnlyList<T?>? items,
        Action<Utf8JsonWriter, T, JsonSerializerOptions> item,
        JsonSerializerOptions options)
    {
        // A null list is left out while an empty one is written as [], so the two remain distinct
        // when read back.
        if (items is null)
        {
            return;
        }

        writer.WriteStartArray(name);
        for (var index = 0; index < items.Count; index++)
        {
            if (items[index] is { } present)
            {
                item(writer, present, options);
            }
            else
            {
                // A null item is written rather than dropped, which keeps the positions of those
                // after it.
                writer.WriteNullValue();
            }
        }

        writer.WriteEndArray();
    }

    /// <summary>
    /// Func has no by-reference parameters, and the reader is a struct whose progress must reach
    /// the caller.
    /// </summary>
    public delegate T Reader<out T>(ref Utf8JsonReader reader, JsonSerializerOptions options);

    public delegate T BudgetedReader<out T>(ref Utf8JsonReader reader, JsonSerializerOptions options, NodeBudget? budget);
}
