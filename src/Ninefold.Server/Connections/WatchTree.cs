using Ninefold.Cloud;

namespace Ninefold.Server.Connections;

/// <summary>The watches of all connections by path, so that a change finds its own without visiting the rest.</summary>
internal sealed class WatchTree
{
    private readonly Lock gate = new();
    private readonly Node root = new();

    public void Add(Watch watch)
    {
        lock (gate)
        {
            var node = root;
            foreach (var key in watch.Path.Keys)
            {
                node = node.Children.GetValueOrDefault(key) ?? (node.Children[key] = new Node());
            }

            node.Watches.Add(watch);
        }
    }

    public void Remove(Watch watch)
    {
        lock (gate)
        {
            Remove(root, watch, depth: 0);
        }
    }

    /// <summary>Touches the watches on the changed node, above it and below it.</summary>
    public void Touch(TreePath changed)
    {
        // Runs on the store's thread for every change, and most changes are watched by no one.
        List<Watch>? touched = null;
        lock (gate)
        {
            Collect(root, changed, depth: 0, ref touched);
        }

        touched?.ForEach(watch => watch.Touch());
    }

    private static void Remove(Node node, Watch watch, int depth)
    {
        if (depth == watch.Path.Depth)
        {
            node.Watches.Remove(watch);
            return;
        }

        var key = watch.Path.Keys[depth];
        var child = node.Children[key];
        Remove(child, watch, depth + 1);
        if (child.Watches.Count == 0 && child.Children.Count == 0)
        {
            node.Children.Remove(key);
        }
    }

    private static void Collect(Node node, TreePath changed, int depth, ref List<Watch>? touched)
    {
        if (node.Watches.Count > 0)
        {
            (touched ??= []).AddRange(node.Watches);
        }

        if (depth >= changed.Depth)
        {
            foreach (var child in node.Children.Values)
            {
                Collect(child, changed, depth, ref touched);
            }
        }
        else if (node.Children.TryGetValue(changed.Keys[depth], out var child))
        {
            Collect(child, changed, depth + 1, ref touched);
        }
    }

    private sealed class Node
    {
        public Dictionary<string, Node> Children { get; } = [];

        public HashSet<Watch> Watches { get; } = [];
    }
}
