using Ninefold.Cloud.Wire;

namespace Ninefold.Cloud.Transport;

/// <summary>One subscription: passes on each value that differs from the last, on the context it was made on.</summary>
internal sealed class Listener(int id, ListenerCallbacks callbacks, Action onDisposed) : IDisposable
{
    private readonly SynchronizationContext? context = SynchronizationContext.Current;
    private Snapshot? last;
    private volatile bool disposed;

    public int Id => id;

    /// <summary>The operation that subscribed, once the server has taken it.</summary>
    public Operation? Subscription { get; set; }

    public void Deliver(Snapshot value)
    {
        if (last?.SameAs(value) != true)
        {
            last = value;
            var named = value.Named(Subscription?.LastKey() ?? "");
            Tell(() => callbacks.OnValue(named));
        }
    }

    public void Refuse(CloudException refusal) => Tell(() => callbacks.OnRefused?.Invoke(refusal));

    public void Silence() => disposed = true;

    public void Dispose()
    {
        Silence();
        onDisposed();
    }

    private void Tell(Action callback) => context.Run(() =>
    {
        if (!disposed)
        {
            callback();
        }
    });
}
