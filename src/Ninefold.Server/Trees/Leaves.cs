using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Ninefold.Cloud;
using Ninefold.Server.Storage;

namespace Ninefold.Server.Trees;

/// <summary>The tree as the store holds it: one entry for each leaf, so that a subtree is one range of keys.</summary>
internal sealed class Leaves(IStoreSession store)
{
    private const string Prefix = "tree:";

    /// <summary>What an entry takes in the store beyond its key and its value.</summary>
    private const int EntryWeight = 16;

    /// <summary>Nodes that nearly every batch reads, whose keys and ranges are spelled once for all.</summary>
    private static readonly Lock PinLock = new();
    private static (TreePath Path, string Key, KeyRange Range)[] pinned = [];

    // A write reads its node before it writes it, with the same path: that one's key and range are spelled once.
    private TreePath? lastPath;
    private string lastKey = "";
    private KeyRange? lastRange;

    /// <summary>Has the path's key and range spelled once for every tree; for paths kept for good.</summary>
    public static TreePath Pin(TreePath path)
    {
        var key = KeyOf(path);
        lock (PinLock)
        {
            pinned = [.. pinned, (path, key, KeyRange.StartingWith(key))];
        }

        return path;
    }

    /// <summary>Takes the key of a path about to be written, spelled where that costs the store nothing.</summary>
    public void Know(TreePath path, string key) => (lastPath, lastKey, lastRange) = (path, key, null);

    public bool Exists(TreePath path) => store.Scan(RangeOf(path), limit: 1).Count > 0;

    public Snapshot Read(TreePath path)
    {
        var range = RangeOf(path);
        var rows = store.Scan(range);
        return Assemble(path.Key, rows, 0, rows.Count, range.From.Length);
    }

    /// <summary>The keys of a node's children, found by leaping from each to the next.</summary>
    public IEnumerable<string> Keys(TreePath path, string? first = null, string? last = null, bool descending = false)
    {
        var parent = KeyOf(path);
        var range = new KeyRange(
            parent + (first is null ? Sortable.End : Sortable.Key(first)),
            parent + (last is null ? "" : Sortable.Key(last)) + Sortable.AfterKeys);
        while (store.Scan(range, limit: 1, descending) is [var (leaf, _)])
        {
            var end = leaf.IndexOf(Sortable.End, parent.Length);
            yield return Sortable.ToKey(leaf.AsSpan(parent.Length..end));
            var child = KeyRange.StartingWith(leaf[..(end + 1)]);
            range = descending ? range with { To = child.From } : range with { From = child.To };
        }
    }

    /// <summary>Replaces a node, and says whether that may have changed anything.</summary>
    public bool Write(TreePath path, Snapshot value)
    {
        var key = Spelled(path);

        // By far the commonest write: one leaf for another, with nothing above or below to clear.
        if (value.Value is not null && store.Get(key) is { } old)
        {
            var json = Encode(value);
            if (json != old)
            {
                store.Put(key, json);
            }

            return json != old;
        }

        store.Delete(RangeOf(path));
        if (value.Exists)
        {
            for (var depth = 1; depth < path.Depth; depth++)
            {
                store.Delete(KeyRange.Only(KeyOf(path.Take(depth))));
            }

            Insert(key, value);
        }

        return true;
    }

    public static string KeyOf(TreePath path) => Sortable.Path(path, Prefix);

    /// <summary>
    /// What the node takes in the store at the path: for each leaf an entry, with its whole key and its value as they
    /// are spelled there. An absent node takes nothing.
    /// </summary>
    public static long WeightOf(TreePath path, Snapshot node)
    {
        long spelled = Prefix.Length;
        for (var depth = 0; depth < path.Depth; depth++)
        {
            spelled += Sortable.Bytes(path.Keys[depth]);
        }

        return WeightBelow(node, spelled);
    }

    /// <summary>The key of the node, spelled again only for another path than the last.</summary>
    private string Spelled(TreePath path)
    {
        if (ReferenceEquals(path, lastPath)) return lastKey;
        foreach (var (pin, key, range) in Volatile.Read(ref pinned))
        {
            if (ReferenceEquals(path, pin))
            {
                (lastPath, lastKey, lastRange) = (path, key, range);
                return key;
            }
        }

        (lastPath, lastKey, lastRange) = (path, KeyOf(path), null);
        return lastKey;
    }

    private KeyRange RangeOf(TreePath path)
    {
        var key = Spelled(path);
        return lastRange ??= KeyRange.StartingWith(key);
    }

    /// <summary>How many entries the node takes in the store.</summary>
    public static int CountOf(Snapshot node)
    {
        if (node.Value is not null)
        {
            return 1;
        }

        var count = 0;
        foreach (var child in node.Children)
        {
            count += CountOf(child);
        }

        return count;
    }

    private static long WeightBelow(Snapshot node, long spelled)
    {
        if (node.Value is { } value)
        {
            return EntryWeight + spelled + EncodedBytes(value);
        }

        long weight = 0;
        foreach (var child in node.Children)
        {
            weight += WeightBelow(child, spelled + Sortable.Bytes(child.Key));
        }

        return weight;
    }

    private static int EncodedBytes(object value)
    {
        switch (value)
        {
            case string text:
                return JsonEncodedText.Encode(text).EncodedUtf8Bytes.Length + 2;
            case bool flag:
                return flag ? 4 : 5;
        }

        Span<char> spelled = stackalloc char[32];
        return ((ISpanFormattable)value).TryFormat(spelled, out var length, default, CultureInfo.InvariantCulture)
            ? length
            : spelled.Length;
    }

    /// <summary>
    /// A text is stored as JSON that escapes little more than JSON must, so that a letter beyond ASCII takes one character
    /// rather than six, and most texts are read back as they stand; escaped all the same where the store cannot hold
    /// every letter. Texts stored escaped are read as before.
    /// </summary>
    private string Encode(Snapshot leaf)
    {
        if (leaf.Value is not string text) return leaf.AsText();
        var encoder = store.KeepsLetters ? JavaScriptEncoder.UnsafeRelaxedJsonEscaping : null;
        return $"\"{JsonEncodedText.Encode(text, encoder).Value}\"";
    }

    private static object? Decode(string json) => json[0] switch
    {
        '"' when json.AsSpan(1, json.Length - 2).IndexOf('\\') < 0 => json[1..^1],
        '"' => JsonSerializer.Deserialize<string>(json),
        't' or 'f' => bool.Parse(json),
        _ => long.TryParse(json, out var whole) ? (object)whole : JsonSerializer.Deserialize<double>(json),
    };

    /// <summary>Builds a node from the rows between two indexes, whose keys agree up to the offset.</summary>
    private static Snapshot Assemble(
        string key, IReadOnlyList<(string Key, string Value)> rows, int from, int to, int offset)
    {
        if (from < to && rows[from].Key.Length == offset)
        {
            return Snapshot.Leaf(key, Decode(rows[from].Value));
        }

        if (from == to)
        {
            return Snapshot.Leaf(key, null);
        }

        List<Snapshot> children = [];
        while (from < to)
        {
            var first = from;
            var below = rows[first].Key.IndexOf(Sortable.End, offset) + 1;
            var spelled = rows[first].Key.AsSpan(offset..below);
            while (from < to && rows[from].Key.AsSpan(offset).StartsWith(spelled))
            {
                from++;
            }

            children.Add(Assemble(Sortable.ToKey(spelled[..^1]), rows, first, from, below));
        }

        return Snapshot.Branch(key, children);
    }

    private void Insert(string key, Snapshot node)
    {
        if (node.Value is not null)
        {
            store.Put(key, Encode(node));
        }

        foreach (var child in node.Children)
        {
            Insert(key + Sortable.Key(child.Key), child);
        }
    }
}
