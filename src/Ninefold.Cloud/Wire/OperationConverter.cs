/*
 * Translates an Operation to and from JSON by hand, member by member, through the helpers in
 * JsonFields. The base class gets the two-argument ReadOne and WriteOne as delegates; the other
 * ReadOne also takes a NodeBudget and passes it on to the changes, the snapshots and the ends of
 * the query. Reading checks shape and number ranges only, so missing or null parts arrive as
 * defaults or nulls. Names and defaults must agree between the reading and the writing half.
 */
using System.Text.Json;

namespace Ninefold.Cloud.Wire;

/// <summary>An operation, with its changes, as the wire spells it.</summary>
internal sealed class OperationConverter() : WireConverter<Operation>(ReadOne, WriteOne)
{
    /// <summary>
    /// Has the shape of JsonFields.Reader, which the base class requires; the null budget means no
    /// limit.
    /// </summary>
    public static Operation ReadOne(ref Utf8JsonReader reader, JsonSerializerOptions options) =>
        ReadOne(ref reader, options, null);

    /// <summary>Reads an operation sent to the server, building no more nodes than the budget has left.</summary>
    public static Operation ReadOne(ref Utf8JsonReader reader, JsonSerializerOptions options, NodeBudget? budget)
    {
        // A JSON null gives a null operation, so a list that holds one yields a null entry.
        if (!JsonFields.Open(ref reader))
        {
            return null!;
        }

        // These starting values are the ones WriteOne leaves out: a kind of 0 is Ping, and
        // listener 0 is not written either.
        var (kind, listener) = (OperationKind.Ping, 0);
        string? target = "";
        List<Change>? changes = null;
        Snapshot? value = null, expected = null;
        Query? query = null;
        Login? login = null;
        // Each branch must consume its value whole, or Next would not land on the following name.
        // If a name occurs twice, the last value wins.
        while (JsonFields.Next(ref reader))
        {
            if (JsonFields.Is(ref reader, "kind"u8)) kind = (OperationKind)JsonFields.Int(ref reader);
            else if (JsonFields.Is(ref reader, "target"u8)) target = JsonFields.Text(ref reader);
            else if (JsonFields.Is(ref reader, "changes"u8)) changes = JsonFields.List(ref reader, options, ReadChange, budget);
            else if (JsonFields.Is(ref reader, "value"u8)) value = JsonFields.Snapshot(ref reader, options, budget);
            else if (JsonFields.Is(ref reader, "expected"u8)) expected = JsonFields.Snapshot(ref reader, options, budget);
            else if (JsonFields.Is(ref reader, "query"u8)) query = ReadQuery(ref reader, options, budget);
            else if (JsonFields.Is(ref reader, "listener"u8)) listener = JsonFields.Int(ref reader);
            else if (JsonFields.Is(ref reader, "login"u8)) login = JsonFields.Other<Login>(ref reader, options);
            else JsonFields.Skip(ref reader);
        }

        // A target that was left out is an empty text, but one sent as null stays null here.
        return new Operation(kind, target!)
        {
            Changes = changes,
            Value = value,
            Expected = expected,
            Query = query,
            Listener = listener,
            Login = login,
        };
    }

    /// <summary>
    /// The order of these calls is the order of the bytes. A plain ping becomes {"target":""}: kind
    /// and listener are zero and the rest null, but an empty text is still written.
    /// </summary>
    public static void WriteOne(Utf8JsonWriter writer, Operation value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        JsonFields.Write(writer, "kind"u8, (long)value.Kind);
        JsonFields.Write(writer, "target"u8, value.Target);
        JsonFields.WriteList(writer, "changes"u8, value.Changes, WriteChange, options);
        JsonFields.Write(writer, "value"u8, value.Value, options);
        JsonFields.Write(writer, "expected"u8, value.Expected, options);
        // The serializer writes the query while ReadQuery reads it by hand, so a member added to
        // Query needs a branch there too, or it is skipped on arrival.
        JsonFields.WriteOther(writer, "query"u8, value.Query, options);
        JsonFields.Write(writer, "listener"u8, value.Listener);
        JsonFields.WriteOther(writer, "login"u8, value.Login, options);
        writer.WriteEndObject();
    }

    /// <summary>
    /// The list has already taken one node for the change itself, and its value takes more:
    /// {"path":"a","value":5} costs two.
    /// </summary>
    private static Change ReadChange(ref Utf8JsonReader reader, JsonSerializerOptions options, NodeBudget? budget)
    {
        if (!JsonFields.Open(ref reader))
        {
            return null!;
        }

        string? path = null;
        Snapshot? value = null;
        while (JsonFields.Next(ref reader))
        {
            if (JsonFields.Is(ref reader, "path"u8)) path = JsonFields.Text(ref reader);
            else if (JsonFields.Is(ref reader, "value"u8)) value = JsonFields.Snapshot(ref reader, options, budget);
            else JsonFields.Skip(ref reader);
        }

        // Either part may be null if it was left out or sent as null; Weight on Operation allows
        // for both.
        return new Change(path!, value!);
    }

    /// <summary>Spelled as the serializer spells a <see cref="Cloud.Query"/>, whose ends count against the budget.</summary>
    private static Query? ReadQuery(ref Utf8JsonReader reader, JsonSerializerOptions options, NodeBudget? budget)
    {
        // Called on the member's name, unlike ReadChange, which starts on the item itself, so it
        // has to step first.
        reader.Read();
        if (!JsonFields.Open(ref reader))
        {
            return null;
        }

        // Starts from the record's own defaults and copies it for each member found, so whatever
        // was not sent keeps its default.
        var query = new Query();
        while (JsonFields.Next(ref reader))
        {
            if (JsonFields.Is(ref reader, "orderBy"u8)) query = query with { OrderBy = JsonFields.Text(ref reader) };
            else if (JsonFields.Is(ref reader, "start"u8)) query = query with { Start = JsonFields.Snapshot(ref reader, options, budget) };
            else if (JsonFields.Is(ref reader, "end"u8)) query = query with { End = JsonFields.Snapshot(ref reader, options, budget) };
            else if (JsonFields.Is(ref reader, "limit"u8)) query = query with { Limit = JsonFields.OptionalInt(ref reader) };
            else if (JsonFields.Is(ref reader, "fromEnd"u8)) query = query with { FromEnd = JsonFields.Flag(ref reader) };
            else JsonFields.Skip(ref reader);
        }

        return query;
    }

    /// <summary>
    /// Receives no null change, since WriteList writes those as null itself.
    /// </summary>
    private static void WriteChange(Utf8JsonWriter writer, Change change, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        JsonFields.Write(writer, "path"u8, change.Path);
        JsonFields.Write(writer, "value"u8, change.Value, options);
        writer.WriteEndObject();
    }
}
