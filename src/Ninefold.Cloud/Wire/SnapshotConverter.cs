/*
 * Turns a tree of Snapshot nodes into JSON and back by recursion. Reading enters through ReadNode,
 * which charges the root to the budget, and then ReadValue and ReadBranch call each other, with
 * ReadBranch charging each child before it is built. Server values travel as objects with a single
 * marker member, which Write produces and ReadBranch recognises. When the budget runs out the tree
 * is cut short without an exception, and only the budget's Met tells.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ninefold.Cloud.Wire;

/// <summary>A snapshot as plain JSON, children in order. It checks nothing: <see cref="Snapshot.Of"/> does.</summary>
internal sealed class SnapshotConverter : JsonConverter<Snapshot>
{
    // No real key holds a dollar sign.
    private const string TimestampMarker = "$timestamp";
    private const string IncrementMarker = "$increment";

    /// <summary>
    /// The root's own key is not on the wire, so it comes back empty.
    /// </summary>
    public override Snapshot Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ReadNode("", ref reader, null);

    /// <summary>Reads a node, building no more of it than the budget has left and skipping the rest.</summary>
    public static Snapshot Read(ref Utf8JsonReader reader, NodeBudget? budget) => ReadNode("", ref reader, budget);

    public override void Write(Utf8JsonWriter writer, Snapshot value, JsonSerializerOptions options)
    {
        switch (value.Value)
        {
            case long whole:
                writer.WriteNumberValue(whole);
                break;
            // A double such as 2.0 is written as 2, and so is read back as a whole number.
            case double number:
                writer.WriteNumberValue(number);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            // Must come before the general ServerValue case, which writes whatever has no
            // increment as a timestamp.
            case ServerValue { Increment: { } amount }:
                writer.WriteStartObject();
                writer.WriteNumber(IncrementMarker, amount);
                writer.WriteEndObject();
                break;
            case ServerValue:
                writer.WriteStartObject();
                writer.WriteBoolean(TimestampMarker, true);
                writer.WriteEndObject();
                break;
            // A node with neither value nor children also ends up here and is written as {}.
            default:
                writer.WriteStartObject();
                foreach (var child in value.Children)
                {
                    writer.WritePropertyName(child.Key);
                    Write(writer, child, options);
                }

                writer.WriteEndObject();
                break;
        }
    }

    private static Snapshot ReadNode(string key, ref Utf8JsonReader reader, NodeBudget? budget)
    {
        if (budget?.Take() == false)
        {
            reader.Skip();
            return Snapshot.Leaf(key, null);
        }

        return ReadValue(key, ref reader, budget);
    }

    /// <summary>
    /// Takes nothing from the budget, as the caller has already done so. Whole numbers that fit a
    /// long stay exact; 2.5 or 1e30 become doubles.
    /// </summary>
    private static Snapshot ReadValue(string key, ref Utf8JsonReader reader, NodeBudget? budget) => reader.TokenType switch
    {
        JsonTokenType.StartObject or JsonTokenType.StartArray => ReadBranch(key, ref reader, budget),
        JsonTokenType.String => Snapshot.Leaf(key, reader.GetString()),
        JsonTokenType.Number when reader.TryGetInt64(out var whole) => Snapshot.Leaf(key, whole),
        JsonTokenType.Number => Snapshot.Leaf(key, reader.GetDouble()),
        JsonTokenType.True or JsonTokenType.False => Snapshot.Leaf(key, reader.GetBoolean()),
        _ => Snapshot.Leaf(key, null),
    };

    private static Snapshot ReadBranch(string key, ref Utf8JsonReader reader, NodeBudget? budget)
    {
        List<Snapshot> children = [];
        // Nested values are consumed whole, so the end token seen here is this branch's own.
        while (reader.Read() && reader.TokenType is not (JsonTokenType.EndObject or JsonTokenType.EndArray))
        {
            // A child past the budget is skipped before anything of it is built, even its name.
            var isNamed = reader.TokenType == JsonTokenType.PropertyName;
            // With a budget of 3, {"a":1,"b":{"c":2}} charges the root, a and b; c is the fourth
            // and is skipped, leaving b without children and Met at 4.
            var hasRoom = budget?.Take() != false;
            // Array items are keyed by position, so [true,false] gets the children "0" and "1".
            var name = !hasRoom ? "" : isNamed ? reader.GetString()! : children.Count.ToString();
            if (isNamed)
            {
                reader.Read();
            }

            if (hasRoom)
            {
                children.Add(ReadValue(name, ref reader, budget));
            }
            else
            {
                reader.Skip();
            }
        }

        // A marker counts only as the sole child, and an increment only with a whole number:
        // {"$increment":1.5} stays an ordinary branch.
        return children switch
        {
            [{ Key: TimestampMarker }] => Snapshot.Leaf(key, ServerValue.Timestamp),
            [{ Key: IncrementMarker, Value: long amount }] => Snapshot.Leaf(key, ServerValue.Add(amount)),
            _ => Snapshot.Branch(key, children),
        };
    }
}
