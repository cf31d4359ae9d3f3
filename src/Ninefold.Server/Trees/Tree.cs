using System.Text;
using Ninefold.Cloud;
using Ninefold.Server.Storage;

namespace Ninefold.Server.Trees;

/// <summary>The whole tree inside one transaction, with no access rules. It reads its own writes.</summary>
public sealed class Tree : ITreeView
{
    private readonly Leaves leaves;
    private readonly Rankings rankings;
    private readonly IReadOnlyList<TreeIndex> indexes;
    private readonly Action<Tree, TreePath>? written;

    /// <param name="written">Told of each write that changed something, whoever made it.</param>
    internal Tree(
        IStoreSession store, IReadOnlyList<TreeIndex> indexes, DateTimeOffset now, Action<Tree, TreePath>? written = null)
    {
        Store = store;
        Now = now;
        this.indexes = indexes;
        this.written = written;
        leaves = new Leaves(store);
        rankings = new Rankings(store, leaves, indexes);
    }

    public DateTimeOffset Now { get; }

    public DateOnly Today => DateOnly.FromDateTime(Now.UtcDateTime);

    internal IStoreSession Store { get; }

    public Snapshot Read(string path, Query? query = null) => Read(TreePath.Parse(path), query);

    public bool Exists(string path) => Exists(TreePath.Parse(path));

    public IReadOnlyList<string> Keys(string path) => [.. leaves.Keys(TreePath.Parse(path))];

    public void Set(string path, object? value)
    {
        var node = TreePath.Parse(path);
        Write(node, Prepare(node, value));
    }

    public void Remove(string path) => Set(path, null);

    public void SetIfAbsent(string path, object? value)
    {
        if (!Exists(path))
        {
            Set(path, value);
        }
    }

    /// <summary>Adds to a whole number, absent counting as 0, and returns the sum.</summary>
    public long Add(string path, long amount)
    {
        var sum = checked(Read(path).AsLong() + amount);
        Set(path, sum);
        return sum;
    }

    /// <summary>Stores the value under a new key that sorts by time, and returns the key.</summary>
    public string Push(string path, object value)
    {
        var key = PushKeys.After(leaves.Keys(TreePath.Parse(path), descending: true).FirstOrDefault(), Now);
        Set($"{path}/{key}", value);
        return key;
    }

    /// <summary>Takes a path's store key, spelled ahead as <see cref="Leaves.KeyOf"/> spells it.</summary>
    internal void Know(TreePath path, string key) => leaves.Know(path, key);

    /// <summary>The same tree, through a session that bounds and counts what is read.</summary>
    internal Tree Rationed(int rows) => new(new RationedSession(Store, rows), indexes, Now, written);

    internal bool Exists(TreePath path) => leaves.Exists(path);

    internal Snapshot Read(TreePath path, Query? query = null)
    {
        if (query is null)
        {
            return leaves.Read(path);
        }

        if (query.Limit < 1 || (query.OrderBy is not null && TreePath.Parse(query.OrderBy).Depth == 0))
        {
            throw CloudException.Invalid("A query orders by key or by a child, and its limit is at least 1.");
        }

        var keys = query.OrderBy is { } child
            ? rankings.Select(path, child, query)
            : leaves.Keys(path, query.Start?.AsText(), query.End?.AsText(), query.FromEnd)
                .Take(query.Limit ?? int.MaxValue);
        var rows = keys.Select(key => leaves.Read(path.Child(key)));
        return Snapshot.Branch(path.Key, query.FromEnd ? rows.Reverse() : rows);
    }

    /// <summary>The value as it would be stored at the path: checked, and with the time filled in.</summary>
    internal Snapshot Prepare(TreePath path, object? value)
    {
        var node = Stamp(path, Snapshot.Of(value));
        if (path.Depth + node.Height > TreeLimits.Depth || (path.Depth == 0 && node.Value is not null))
        {
            throw CloudException.Invalid($"A value lies 1 to {TreeLimits.Depth} levels deep.");
        }

        var bytes = LongestWayDown(node);
        for (var depth = 0; depth < path.Depth; depth++)
        {
            bytes += Encoding.UTF8.GetByteCount(path.Keys[depth]);
        }

        return bytes <= TreeLimits.PathBytes
            ? node.Named(path.Key)
            : throw CloudException.Invalid(
                $"The keys on the way to a value have at most {TreeLimits.PathBytes} bytes.");
    }

    internal void Write(TreePath path, Snapshot prepared)
    {
        // Most writes lie outside every board, and have no entries to keep.
        var ranks = rankings.CanTouch(path) ? rankings.EntriesAround(path) : null;
        if (leaves.Write(path, prepared))
        {
            if (ranks is not null) rankings.Replace(ranks, rankings.EntriesAround(path));
            Store.Announce(path);
            written?.Invoke(this, path);
        }
    }

    internal void ReconcileIndexes() => rankings.Reconcile();

    private static int LongestWayDown(Snapshot node) => node.Children.Count == 0
        ? 0
        : node.Children.Max(child => Encoding.UTF8.GetByteCount(child.Key) + LongestWayDown(child));

    private long Sum(TreePath path, long amount)
    {
        try
        {
            return checked(Read(path).AsLong() + amount);
        }
        catch (OverflowException)
        {
            throw CloudException.Invalid("The sum is beyond a whole number.");
        }
    }

    private Snapshot Stamp(TreePath path, Snapshot node) => node switch
    {
        { Value: ServerValue { Increment: { } amount } } => Snapshot.Leaf(node.Key, Sum(path, amount)),
        { Value: ServerValue } => Snapshot.Leaf(node.Key, Now.ToUnixTimeMilliseconds()),
        { Children.Count: > 0 } =>
            Snapshot.Branch(node.Key, node.Children.Select(child => Stamp(path.Child(child.Key), child))),
        _ => node,
    };
}
