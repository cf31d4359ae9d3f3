using System.Diagnostics.CodeAnalysis;

namespace Ninefold.Cloud;

/// <summary>The checked keys that lead from the root to a node.</summary>
public sealed class TreePath
{
    private readonly string[] keys;

    private TreePath(string[] keys) => this.keys = keys;

    public static TreePath Root { get; } = new([]);

    public IReadOnlyList<string> Keys => keys;

    public int Depth => keys.Length;

    /// <summary>The node's own key; empty for the root.</summary>
    public string Key => keys is [.., var last] ? last : "";

    /// <summary>An empty key is an error, so that a missing id can never address its parent.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out TreePath? path)
    {
        var keys = text is "" or "/" ? [] : text?.Split('/', TreeLimits.Depth + 1);
        path = keys is not null && Array.TrueForAll(keys, TreeKey.IsValid) ? new TreePath(keys) : null;
        return path is not null;
    }

    public static TreePath Parse(string? text) => TryParse(text, out var path) ? path : throw TreeKey.Invalid();

    public TreePath Child(string key) => new([.. keys, TreeKey.Checked(key)]);

    /// <summary>The node some keys below, made at once.</summary>
    public TreePath Descend(params ReadOnlySpan<string> below)
    {
        var descended = new string[keys.Length + below.Length];
        keys.CopyTo(descended, 0);
        for (var index = 0; index < below.Length; index++)
        {
            descended[keys.Length + index] = TreeKey.Checked(below[index]);
        }

        return new(descended);
    }

    /// <summary>A path is never changed, so appending the root, or to it, needs no copy.</summary>
    public TreePath Append(TreePath below) =>
        below.Depth == 0 ? this : Depth == 0 ? below : new([.. keys, .. below.keys]);

    /// <summary>The ancestor at the given depth.</summary>
    public TreePath Take(int depth) => depth == Depth ? this : new(keys[..depth]);

    /// <summary>The way here from the ancestor at the given depth.</summary>
    public TreePath Skip(int depth) => new(keys[depth..]);

    public bool StartsWith(TreePath ancestor) => keys.AsSpan().StartsWith(ancestor.keys);

    public override string ToString() => string.Join('/', keys);
}
