using System.Collections.Concurrent;

namespace Ninefold.Game.Runtime;

/// <summary>Brings cloud answers back to the thread that runs the frames, so that no rule needs a lock.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Call, object? State)> waiting = new();

    public bool IsIdle => waiting.IsEmpty;

    public override void Post(SendOrPostCallback d, object? state) => waiting.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Nothing may block on the main thread.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Makes this the context that awaits return to, until the result is disposed.</summary>
    public IDisposable Enter()
    {
        var previous = Current;
        SetSynchronizationContext(this);
        return new Subscription(() => SetSynchronizationContext(previous));
    }

    /// <summary>Runs what was posted before this call; what that posts in turn waits for the next frame.</summary>
    public void Pump(Action<Exception> onFault)
    {
        for (var left = waiting.Count; left > 0 && waiting.TryDequeue(out var next); left--)
        {
            try
            {
                next.Call(next.State);
            }
            catch (Exception fault)
            {
                onFault(fault);
            }
        }
    }
}
