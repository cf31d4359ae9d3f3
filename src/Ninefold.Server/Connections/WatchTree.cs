using Ninefold.Cloud;

namespace Ninefold.Server.Connections;

/// <summary>
/// The watches of all connections by path, so that a change finds its own without visiting the rest. A watch that a
/// change has made stale leaves the tree until its connection reads it again, so that a change costs only the
/// watches that it newly reaches, however many sit unread.
/// </summary>
/// <param name="mostPerAccount">What one account may hold on all its connections.</param>
internal sealed class WatchTree(int mostPerAccount)
{
    public int MostPerAccount => mostPerAccount;

    private readonly Lock gate = new();
    private readonly Node root = new();
    private readonly Dictionary<string, int> held = new(StringComparer.Ordinal);

    /// <summary>Puts the watch in the tree, or back where a change took it out.</summary>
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

    /// <summary>Counts a watch against its account, unless the account holds as many as it may.</summary>
    public bool TryHold(string account)
    {
        lock (gate)
        {
            var count = held.GetValueOrDefault(account);
            if (count >= MostPerAccount)
            {
                return false;
            }

            held[account] = count + 1;
            return true;
        }
    }

    public void Release(string account, int count)
    {
        lock (gate)
        {
            var left = held.GetValueOrDefault(account) - count;
            if (left > 0)
            {
                held[account] = left;
            }
            else
            {
                held.Remove(account);
            }
        }
    }

    /// <summary>Touches the watches on the changed node, above it and below it, taking them out of the tree.</summary>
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

        // A stale watch may have left the tree already.
        var key = watch.Path.Keys[depth];
        if (node.Children.TryGetValue(key, out var child))
        {
            Remove(child, watch, depth + 1);
            Prune(node, key, child);
        }
    }

    private static void Collect(Node node, TreePath changed, int depth, ref List<Watch>? touched)
    {
        if (node.Watches.Count > 0)
        {
            (touched ??= []).AddRange(node.Watches);
            node.Watches.Clear();
        }

        if (depth >= changed.Depth)
        {
            foreach (var (key, child) in node.Children)
            {
                Collect(child, changed, depth, ref touched);
                Prune(node, key, child);
            }
        }
        else if (node.Children.TryGetValue(changed.Keys[depth], out var child))
        {
            Collect(child, changed, depth + 1, ref touched);
            Prune(node, changed.Keys[depth], child);
        }
    }

    private static void Prune(Node node, string key, Node child)
    {
        if (child.Watches.Count == 0 && child.Children.Count == 0)
        {
            node.Children.Remove(key);
        }
    }

    private sealed class Node
    {
        public Dictionary<string, Node> Children { get; } = [];

        public HashSet<Watch> Watches { get; } = [];
    }
}
