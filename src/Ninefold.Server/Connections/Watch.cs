/*
 * Binds a listener's id, path and query to its callback, which WatchTree runs through Touch after
 * collecting it.
 */
using Ninefold.Cloud;

namespace Ninefold.Server.Connections;

/// <summary>The server's end of one listener.</summary>
internal sealed class Watch(int id, TreePath path, Query? query, Action<Watch> onChange)
{
    public int Id => id;

    public TreePath Path => path;

    public Query? Query => query;

    public void Touch() => onChange(this);
}
