/*
 * Converts .NET values into the sorted node tree that Snapshot.Of returns. Build picks a case by
 * the value's type: plain values become leaves, while maps, lists and objects go through Branch,
 * which calls Build again for each child. Sorted then puts the children in key order, and
 * Snapshot's own edits use it too.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Ninefold.Cloud;

/// <summary>Turns any value into the one form that the tree stores, refusing what it cannot hold.</summary>
internal static class SnapshotBuilder
{
    /// <summary>
    /// Two to the 63rd, exact as a double. long.MaxValue rounds up to it, so the upper bound must
    /// be exclusive.
    /// </summary>
    private const double LongRange = 9223372036854775808d;

    private static readonly Comparer<string> KeyOrder = Comparer<string>.Create(TreeKey.Compare);

    /// <summary>
    /// The order of cases matters: texts and dictionaries are also IEnumerable, so they must match
    /// before the list case. Levels counts the branches still allowed below; a leaf uses none.
    /// </summary>
    public static Snapshot Build(string key, object? value, int levels) => value switch
    {
        null or bool or long or ServerValue => Snapshot.Leaf(key, value),
        string { Length: > TreeLimits.TextLength } =>
            throw CloudException.Invalid($"A text has at most {TreeLimits.TextLength} characters."),
        string => Snapshot.Leaf(key, value),
        Enum or int or uint or short or ushort or byte or sbyte => Snapshot.Leaf(key, Convert.ToInt64(value)),
        double number => Snapshot.Leaf(key, Normalized(number)),

        // Through its text, so that 0.1f is stored as 0.1.
        float number => Build(key, double.Parse(Text(number), CultureInfo.InvariantCulture), levels),
        Snapshot { Children.Count: 0 } leaf => Build(key, leaf.Value, levels),
        Snapshot node => Branch(key, node.Children.Select(child => (child.Key, (object?)child)), levels),
        JsonElement json => Build(key, json.Deserialize<Snapshot>(), levels),
        IDictionary map => Branch(key, map.Keys.Cast<object>().Select(name => (Text(name), map[name])), levels),
        IEnumerable<KeyValuePair<string, object?>> map => Branch(key, map.Select(it => (it.Key, it.Value)), levels),
        IEnumerable list => Branch(key, list.Cast<object?>().Select((item, index) => (Text(index), item)), levels),
        _ => FromObject(key, value, levels),
    };

    public static Snapshot Sorted(string key, IEnumerable<Snapshot> children) =>
        Snapshot.Branch(key, children.OrderBy(child => child.Key, KeyOrder));

    private static Snapshot FromObject(string key, object value, int levels)
    {
        var type = JsonSerializerOptions.Default.GetTypeInfo(value.GetType());
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return Build(key, JsonSerializer.SerializeToElement(value, type), levels);
        }

        // Getters are called instead of serializing the object, so a ServerValue inside it reaches
        // Build intact.
        return Branch(key, type.Properties.Select(property => (property.Name, property.Get?.Invoke(value))), levels);
    }

    private static Snapshot Branch(string key, IEnumerable<(string Key, object? Value)> members, int levels)
    {
        // Even an empty collection is refused at 0. The count also ends the recursion for an
        // object that contains itself.
        if (levels == 0)
        {
            throw CloudException.Invalid($"The tree is at most {TreeLimits.Depth} levels deep.");
        }

        // The first of equal keys wins, as when a map holds both the number 1 and the text "1".
        var children = members.DistinctBy(member => member.Key);
        return Sorted(key, children.Select(child => Build(TreeKey.Checked(child.Key), child.Value, levels - 1)));
    }

    /// <summary>
    /// 3.0 becomes the long 3, which SameAs finds equal to a stored 3; 2.5 and 1e19 stay doubles.
    /// Without the cast to object, the switch would turn the long back into a double.
    /// </summary>
    private static object Normalized(double number) => number switch
    {
        _ when !double.IsFinite(number) => throw CloudException.Invalid("A number must be finite."),
        >= -LongRange and < LongRange when double.IsInteger(number) => (object)(long)number,
        _ => number,
    };

    private static string Text(object value) =>
        value is Enum member ? member.ToString("D") : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
