using Ninefold.Cloud;
using Ninefold.Cloud.Wire;

namespace Ninefold.Server.Connections;

/// <summary>
/// One connection's watches, and which are stale. However much changes, the client is nudged once. Once the
/// connection is known to be an account's, its watches count against what the account may hold.
/// </summary>
/// <param name="mostWatches">What the one connection may listen to.</param>
internal sealed class Watchlist(WatchTree everyone, Action nudge, int mostWatches, TimeProvider time) : IDisposable
{
    private readonly Lock gate = new();
    private readonly Dictionary<int, Watch> watches = [];
    private readonly HashSet<Watch> stale = [];
    private string? account;
    private bool quiet;
    private bool closed;
    private bool isDeferred;
    private ITimer? deferral;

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
                if (account is not null) everyone.Release(account, 1);
            }
        }
    }

    /// <summary>
    /// Counts the watches against the account that the connection is now known to be, and ends those, newest first,
    /// that pass what it may hold. Returns their refusals.
    /// </summary>
    public IReadOnlyList<Notice> BelongTo(string caller)
    {
        lock (gate)
        {
            if (caller == account)
            {
                return [];
            }

            if (account is not null) everyone.Release(account, watches.Count);
            account = caller;
            List<Notice>? refusals = null;
            foreach (var watch in watches.Values.OrderBy(watch => watch.Id).ToList())
            {
                if (!everyone.TryHold(caller))
                {
                    watches.Remove(watch.Id);
                    everyone.Remove(watch);
                    stale.Remove(watch);
                    var refusal = Reply.Failure(TooMany("player", everyone.MostPerAccount));
                    (refusals ??= []).Add(new Notice(watch.Id, refusal));
                }
            }

            return refusals ?? [];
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

    /// <summary>
    /// Leaves the stale watches unread for so long, their refreshes having had their share, and then nudges, so that
    /// the batches sent meanwhile carry none of them; no time at all reads them with this batch.
    /// </summary>
    public void Defer(TimeSpan wait)
    {
        lock (gate)
        {
            isDeferred = wait > TimeSpan.Zero && !closed;
            if (isDeferred || deferral is not null)
            {
                deferral ??= time.CreateTimer(_ => EndDeferral(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
                deferral.Change(isDeferred ? wait : Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            }
        }
    }

    /// <summary>The stale watches, to be read now; each goes back into the tree first, to hear later changes.</summary>
    public IReadOnlyList<Watch> TakeStale()
    {
        lock (gate)
        {
            if (stale.Count == 0 || isDeferred)
            {
                return [];
            }

            Watch[] taken = [.. stale.OrderBy(watch => watch.Id)];
            stale.Clear();
            foreach (var watch in taken)
            {
                everyone.Add(watch);
            }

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
            deferral?.Dispose();
            watches.Keys.ToList().ForEach(Remove);
        }
    }

    private static CloudException TooMany(string holder, int most) =>
        new(CloudError.TooManyRequests, $"A {holder} has at most {most} listeners.");

    private void Add(Watch watch)
    {
        lock (gate)
        {
            if (closed || watches.Count >= mostWatches)
            {
                throw TooMany("client", mostWatches);
            }

            if (account is not null && !everyone.TryHold(account))
            {
                throw TooMany("player", everyone.MostPerAccount);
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

    private void EndDeferral()
    {
        lock (gate)
        {
            isDeferred = false;
            NudgeOnce();
        }
    }

    private void NudgeOnce()
    {
        if (!quiet && !isDeferred && stale.Count > 0)
        {
            quiet = true;
            nudge();
        }
    }
}
