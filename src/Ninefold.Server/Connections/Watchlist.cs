using Ninefold.Cloud;
using Ninefold.Cloud.Wire;

namespace Ninefold.Server.Connections;

/// <summary>One connection's watches, and which are stale. However much changes, the client is nudged once.</summary>
internal sealed class Watchlist(WatchTree everyone, Action nudge) : IDisposable
{
    public const int MostWatches = 128;

    private readonly Lock gate = new();
    private readonly Dictionary<int, Watch> watches = [];
    private readonly HashSet<Watch> stale = [];
    private bool quiet;
    private bool closed;

    /// <summary>Follows a request to listen or to stop. Returns the refusal, if there is one.</summary>
    public Notice? Apply(Operation operation)
    {
        try
        {
            Remove(operation.Listener);
            if (operation.Kind == OperationKind.Listen)
            {
                Add(new Watch(operation.Listener, TreePath.Parse(operation.Target), operation.Query, MarkStale));
            }

            return null;
        }
        catch (CloudException refusal)
        {
            return new Notice(operation.Listener, Reply.Failure(refusal));
        }
    }

    public void Remove(int id)
    {
        lock (gate)
        {
            if (watches.Remove(id, out var watch))
            {
                everyone.Remove(watch);
                stale.Remove(watch);
            }
        }
    }

    /// <summary>Holds nudges back while an answer that will carry the news anyway is being made.</summary>
    public void Hush()
    {
        lock (gate)
        {
            quiet = true;
        }
    }

    public IReadOnlyList<Watch> TakeStale()
    {
        lock (gate)
        {
            if (stale.Count == 0)
            {
                return [];
            }

            Watch[] taken = [.. stale.OrderBy(watch => watch.Id)];
            stale.Clear();
            return taken;
        }
    }

    /// <summary>Ends the hush, nudging if the answer has left something stale.</summary>
    public void Resume()
    {
        lock (gate)
        {
            quiet = false;
            NudgeOnce();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            watches.Keys.ToList().ForEach(Remove);
        }
    }

    private void Add(Watch watch)
    {
        lock (gate)
        {
            if (closed || watches.Count >= MostWatches)
            {
                throw new CloudException(CloudError.TooManyRequests, $"A client has at most {MostWatches} listeners.");
            }

            watches[watch.Id] = watch;
            stale.Add(watch);
            everyone.Add(watch);
        }
    }

    private void MarkStale(Watch watch)
    {
        lock (gate)
        {
            if (watches.GetValueOrDefault(watch.Id) == watch)
            {
                stale.Add(watch);
                NudgeOnce();
            }
        }
    }

    private void NudgeOnce()
    {
        if (!quiet && stale.Count > 0)
        {
            quiet = true;
            nudge();
        }
    }
}
