using Ninefold.Cloud;
using Ninefold.Server.Storage;

namespace Ninefold.Server.Trees;

/// <summary>The indexes: each row of a board has an entry that spells the board, its value and its key.</summary>
internal sealed class Rankings(IStoreSession store, Leaves leaves, IReadOnlyList<TreeIndex> indexes)
{
    private const string Prefix = "index:";
    private const string DeclaredKey = "indexes";

    /// <summary>Builds the entries anew if the declared indexes are not those that the store was kept with.</summary>
    public void Reconcile()
    {
        var declared = string.Join('\n', indexes.Select(index => $"{index.Pattern} {index.Child}").Order());
        if (store.Get(DeclaredKey) != declared)
        {
            store.Delete(KeyRange.StartingWith(Prefix));
            Replace([], EntriesAround(TreePath.Root));
            store.Put(DeclaredKey, declared);
        }
    }

    /// <summary>Whether a write to the path could touch any index's rows.</summary>
    public bool CanTouch(TreePath path)
    {
        foreach (var index in indexes)
        {
            if (index.Boards.Overlaps(path)) return true;
        }

        return false;
    }

    /// <summary>The present entries of every row that a write to the path could touch.</summary>
    public Dictionary<string, string> EntriesAround(TreePath path)
    {
        Dictionary<string, string> entries = [];
        foreach (var index in indexes)
        {
            if (index.Boards.Overlaps(path))
            {
                Collect(index, path, entries);
            }
        }

        return entries;
    }

    public void Replace(Dictionary<string, string> before, Dictionary<string, string> after)
    {
        foreach (var (entry, _) in before)
        {
            if (!after.Remove(entry))
            {
                store.Delete(KeyRange.Only(entry));
            }
        }

        foreach (var (entry, row) in after)
        {
            store.Put(entry, row);
        }
    }

    /// <summary>The keys of the rows that the query selects, from the end that its limit keeps.</summary>
    public IEnumerable<string> Select(TreePath board, string child, Query query)
    {
        var prefix = PrefixOf(board, child);
        var range = new KeyRange(
            query.Start is { } start ? prefix + Sortable.Value(start) : prefix,
            KeyRange.StartingWith(query.End is { } end ? prefix + Sortable.Value(end) : prefix).To);
        var limit = query.Limit ?? int.MaxValue;
        if (indexes.Any(index => index.Child == child && index.Covers(board)))
        {
            return store.Scan(range, limit, query.FromEnd).Select(entry => entry.Value);
        }

        // Without an index the whole node is sorted here, which only suits small ones.
        var rows = leaves.Read(board).Children
            .Select(row => (Entry: EntryOf(board, child, row.Key, row[child]), row.Key))
            .Where(row => string.CompareOrdinal(row.Entry, range.From) >= 0)
            .Where(row => string.CompareOrdinal(row.Entry, range.To) < 0)
            .OrderBy(row => row.Entry, StringComparer.Ordinal)
            .Select(row => row.Key);
        return (query.FromEnd ? rows.Reverse() : rows).Take(limit);
    }

    private static string PrefixOf(TreePath board, string child) => $"{Prefix}{Sortable.Path(board)}.{child}.";

    private static string EntryOf(TreePath board, string child, string row, Snapshot value) =>
        PrefixOf(board, child) + Sortable.Value(value) + Sortable.Key(row);

    private void Collect(TreeIndex index, TreePath path, Dictionary<string, string> entries)
    {
        var depth = index.Boards.Depth;
        if (path.Depth <= depth)
        {
            foreach (var child in leaves.Keys(path).Select(path.Child).Where(index.Boards.Overlaps))
            {
                Collect(index, child, entries);
            }

            return;
        }

        var row = path.Take(depth + 1);
        var value = leaves.Read(row.Append(TreePath.Parse(index.Child)));
        if (value.Exists || leaves.Exists(row))
        {
            entries[EntryOf(path.Take(depth), index.Child, row.Key, value)] = row.Key;
        }
    }
}
