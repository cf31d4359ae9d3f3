/*
 * Numbers the client's subscriptions and routes each notice to the one with its id, which stays
 * until it is disposed, refused or cleared.
 */
using System.Collections.Concurrent;
using Ninefold.Cloud.Wire;

namespace Ninefold.Cloud.Transport;

/// <summary>The live listeners of a client, which outlast any one connection.</summary>
internal sealed class Listeners
{
    private readonly ConcurrentDictionary<int, Listener> live = new();
    private int lastId;

    /// <summary>What a new connection must be told.</summary>
    public IReadOnlyList<Operation> Subscriptions =>
        [.. live.Values.OrderBy(listener => listener.Id).Select(listener => listener.Subscription).OfType<Operation>()];

    public Listener Add(ListenerCallbacks callbacks, Action<int> unlisten)
    {
        var id = Interlocked.Increment(ref lastId);
        return live[id] = new Listener(id, callbacks, () =>
        {
            // Only the call that removes the entry unlistens, so disposing twice, or after a
            // refusal or Clear, sends nothing.
            if (live.TryRemove(id, out _))
            {
                unlisten(id);
            }
        });
    }

    public void Deliver(Notice notice)
    {
        if (notice.Reply.ToFailure() is not { } refusal)
        {
            live.GetValueOrDefault(notice.Listener)?.Deliver(notice.Reply.Value ?? Snapshot.Empty);
        }
        else if (live.TryRemove(notice.Listener, out var listener))
        {
            listener.Refuse(refusal);
        }
    }

    public void Clear()
    {
        foreach (var listener in live.Values)
        {
            // A callback checks this flag when it runs, so one already posted to a context stays
            // quiet too.
            listener.Silence();
        }

        live.Clear();
    }
}
