using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Ninefold.Cloud.Wire;

namespace Ninefold.Cloud;

/// <summary>An immutable node: absent, one value, or children. A wrong type reads as the fallback.</summary>
[JsonConverter(typeof(SnapshotConverter))]
public sealed class Snapshot
{
    private const int NodeWeight = 16;

    private readonly Snapshot[] children;
    private Dictionary<string, Snapshot>? byKey;

    private Snapshot(string key, object? value, Snapshot[] children)
    {
        Key = key;
        Value = value;
        this.children = children;
    }

    public static Snapshot Empty { get; } = new("", null, []);

    public string Key { get; }

    /// <summary>A leaf's long, double, string or bool; null for a branch or an absent node.</summary>
    public object? Value { get; }

    public bool Exists => Value is not null || children.Length > 0;

    public bool IsNumber => Value is long or double;

    /// <summary>In the order of the query, or else of their keys.</summary>
    public IReadOnlyList<Snapshot> Children => children;

    /// <summary>Roughly the length of the node's JSON.</summary>
    public long Weight =>
        NodeWeight + Key.Length + ((Value as string)?.Length ?? 0) + children.Sum(child => child.Weight);

    /// <summary>The number of levels below this node.</summary>
    public int Height => children.Length == 0 ? 0 : 1 + children.Max(child => child.Height);

    public Snapshot this[string path] => path.Split('/').Aggregate(this, (node, key) => node.Child(key));

    public Snapshot this[int index] => Child(index.ToString(CultureInfo.InvariantCulture));

    /// <summary>Converts numbers, text, bools, enums, dictionaries, lists and the properties of any object.</summary>
    /// <exception cref="CloudException">The tree cannot hold the value.</exception>
    public static Snapshot Of(object? value) => SnapshotBuilder.Build("", value, TreeLimits.Depth);

    /// <summary>A node with these children in this order, less the absent ones.</summary>
    public static Snapshot Branch(string key, IEnumerable<Snapshot> children) =>
        new(key, null, [.. children.Where(child => child.Exists)]);

    /// <summary>A node with a value that is already a long, a double, a string or a bool.</summary>
    public static Snapshot Leaf(string key, object? value) => new(key, value, []);

    public Snapshot Child(string key)
    {
        if (children.Length == 0)
        {
            return Leaf(key, null);
        }

        byKey ??= children.DistinctBy(child => child.Key).ToDictionary(child => child.Key);
        return byKey.GetValueOrDefault(key) ?? Leaf(key, null);
    }

    public Snapshot Named(string key) => key == Key ? this : new(key, Value, children);

    /// <summary>A copy in which the node at the path is replaced, or removed by null.</summary>
    public Snapshot With(string path, object? value) => With(TreePath.Parse(path), Of(value));

    public Snapshot With(TreePath path, Snapshot value)
    {
        if (path.Depth == 0)
        {
            return value.Named(Key);
        }

        var changed = Child(path.Keys[0]).With(path.Skip(1), value);
        return Value is not null && !changed.Exists
            ? this
            : SnapshotBuilder.Sorted(Key, children.Where(child => child.Key != changed.Key).Append(changed));
    }

    /// <summary>
    /// A copy with each change made in turn, as <see cref="With(TreePath, Snapshot)"/> makes one, in a single pass: a
    /// write of thousands of changes to one node would otherwise copy the node once for each.
    /// </summary>
    public Snapshot WithAll(IEnumerable<(TreePath Path, Snapshot Value)> changes)
    {
        var draft = new Draft(this);
        foreach (var (path, value) in changes)
        {
            draft.Set(path, depth: 0, value);
        }

        return draft.Build();
    }

    /// <summary>Whether both hold the same data in the same order, whatever their own keys.</summary>
    public bool SameAs(Snapshot other) =>
        Equals(Value, other.Value)
        && children.Length == other.children.Length
        && children.Zip(other.children, (mine, its) => mine.Key == its.Key && mine.SameAs(its)).All(same => same);

    public int AsInt(int fallback = 0) => (int)Math.Clamp(AsLong(fallback), int.MinValue, int.MaxValue);

    public long AsLong(long fallback = 0) => Value switch
    {
        long whole => whole,
        string text when long.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
        _ => Number is { } number ? (long)number : fallback,
    };

    public float AsFloat(float fallback = 0) => (float)AsDouble(fallback);

    public double AsDouble(double fallback = 0) => Number ?? fallback;

    public string AsText(string fallback = "") => Value switch
    {
        string text => text,
        bool flag => flag ? "true" : "false",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => fallback,
    };

    public bool AsBool(bool fallback = false) => Value switch
    {
        bool flag => flag,
        string text when bool.TryParse(text, out var flag) => flag,
        _ => Number is { } number ? number != 0 : fallback,
    };

    /// <summary>The node as JSON.</summary>
    public override string ToString() => JsonSerializer.Serialize(this);

    private double? Number => Value switch
    {
        long whole => whole,
        double number => number,
        string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && double.IsFinite(number) => number,
        _ => null,
    };

    /// <summary>A node being changed: the node as it was until a change reaches below it, and then its children.</summary>
    private sealed class Draft(Snapshot original)
    {
        private Snapshot whole = original;
        private Dictionary<string, Draft>? children;

        public void Set(TreePath path, int depth, Snapshot value)
        {
            if (depth == path.Depth)
            {
                (whole, children) = (value.Named(whole.Key), null);
                return;
            }

            if (children is null)
            {
                children = new(whole.children.Length);
                foreach (var child in whole.children)
                {
                    children.TryAdd(child.Key, new Draft(child));
                }
            }

            var key = path.Keys[depth];
            if (!children.TryGetValue(key, out var below))
            {
                children[key] = below = new Draft(Leaf(key, null));
            }

            below.Set(path, depth + 1, value);
        }

        /// <summary>A value keeps its place where nothing below it is left, as <see cref="With(TreePath, Snapshot)"/> has it.</summary>
        public Snapshot Build()
        {
            if (children is null)
            {
                return whole;
            }

            var built = SnapshotBuilder.Sorted(whole.Key, children.Values.Select(child => child.Build()));
            return built.Exists || whole.Value is null ? built : whole;
        }
    }
}
