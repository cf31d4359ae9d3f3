using Ninefold.Cloud;

namespace Ninefold.Server.Tests.Trees;

/// <summary>The plainest tree there could be, to compare the real one with: a bag of leaves by path.</summary>
internal sealed class ModelTree
{
    private readonly Dictionary<string, object> leaves = [];

    /// <summary>Every key in use, in the order that the tree must keep.</summary>
    public static IReadOnlyList<string> Keys { get; } = ["-1", "2", "10", "01", "a", "a b", "ab", "value"];

    /// <summary>Every value in use, likewise. Two of the whole numbers are one and the same double.</summary>
    public static IReadOnlyList<object> Values { get; } =
        [false, true, long.MinValue, -2.5, 0L, 0.5, 7L, 1L << 60, (1L << 60) + 1, 1e300, "", "7", "a", "ab\0", "é"];

    public void Set(string path, object? value)
    {
        Remove(leaf => Within(leaf, path));
        if (value is Dictionary<string, object?> children)
        {
            children.ToList().ForEach(child => Set($"{path}/{child.Key}", child.Value));
        }
        else if (value is not null)
        {
            Remove(leaf => Within(path, leaf));
            leaves[path] = value;
        }
    }

    public Snapshot Read(string path) => Read(path, [.. leaves.Keys.Where(leaf => Within(leaf, path))]);

    /// <summary>The bounds are places in <see cref="Values"/>, or in <see cref="Keys"/> when ordering by key.</summary>
    public Snapshot Select(string path, bool byValue, int? start, int? end, int limit, bool fromEnd)
    {
        var rows = Read(path).Children
            .Select(row => (Row: row, Rank: byValue ? RankOf(row["value"]) : Keys.ToList().IndexOf(row.Key)))
            .Where(row => !(row.Rank < start) && !(row.Rank > end))
            .OrderBy(row => row.Rank)
            .Select(row => row.Row);
        return Snapshot.Branch(KeyOf(path), fromEnd ? rows.TakeLast(limit) : rows.Take(limit));
    }

    private static int RankOf(Snapshot node) =>
        node.Children.Count > 0 ? Values.Count : Values.ToList().IndexOf(node.Value!);

    private static string KeyOf(string path) => path.Split('/')[^1];

    private static bool Within(string path, string ancestor) =>
        path.StartsWith(ancestor, StringComparison.Ordinal) && path.AsSpan(ancestor.Length) is [] or ['/', ..];

    private Snapshot Read(string path, List<string> below) => below is [] || leaves.ContainsKey(path)
        ? Snapshot.Leaf(KeyOf(path), leaves.GetValueOrDefault(path))
        : Snapshot.Branch(KeyOf(path), Keys.Select(key => $"{path}/{key}")
            .Select(child => Read(child, below.FindAll(leaf => Within(leaf, child)))));

    private void Remove(Func<string, bool> which) => leaves.Keys.Where(which).ToList().ForEach(it => leaves.Remove(it));
}
