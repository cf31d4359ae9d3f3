namespace Ninefold.Game.Runtime;

/// <summary>Something in force until it is disposed; a second disposal does nothing.</summary>
public sealed class Subscription(Action end) : IDisposable
{
    private Action? pendingEnd = end;

    public void Dispose() => Interlocked.Exchange(ref pendingEnd, null)?.Invoke();
}
