namespace Ninefold.Game.Runtime;

/// <summary>
/// Delayed, repeated and background work with one owner. Disposing a call cancels it; disposing the scheduler drops
/// all its calls and everything it owns.
/// </summary>
public sealed class Scheduler(FrameClock clock, Action<Exception> onFault) : IDisposable
{
    private readonly List<ScheduledCall> calls = [];
    private readonly List<IDisposable> owned = [];
    private bool isDisposed;

    public FrameClock Clock => clock;

    public IDisposable After(float seconds, Action action) => Add(new(action, clock.GameTime + seconds));

    public IDisposable Every(float first, float period, Action action) =>
        Add(new(action, clock.GameTime + first) { Period = period });

    public IDisposable AfterRealTime(float seconds, Action action) =>
        Add(new(action, clock.RealTime + seconds) { IsRealTime = true });

    public IDisposable EveryRealTime(float first, float period, Action action) =>
        Add(new(action, clock.RealTime + first) { IsRealTime = true, Period = period });

    public IDisposable EveryFrame(Action action) => EveryRealTime(0, 0, action);

    /// <summary>Completes after real seconds, or never when the scheduler is dropped first.</summary>
    public Task Wait(float seconds)
    {
        var elapsed = new TaskCompletionSource();
        AfterRealTime(seconds, elapsed.SetResult);
        return elapsed.Task;
    }

    /// <summary>Lets a task run on without being awaited, so that its failure is still reported.</summary>
    public async void Run(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception fault)
        {
            // Work that outlives its owner fails for that very reason, which is nobody's concern.
            if (!isDisposed) onFault(fault);
        }
    }

    /// <summary>Ties a listener or the like to this scheduler's life.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        owned.Add(resource);
        return resource;
    }

    /// <summary>A scheduler that can be dropped alone, and is dropped with this one.</summary>
    public Scheduler CreateChild()
    {
        var child = Own(new Scheduler(clock, onFault));
        child.Own(EveryFrame(child.RunDue));
        child.Own(new Subscription(() => owned.Remove(child)));
        return child;
    }

    public void Dispose()
    {
        if (isDisposed) return;
        isDisposed = true;
        calls.ForEach(call => call.Dispose());
        foreach (var resource in owned.ToArray()) resource.Dispose();
    }

    /// <summary>Runs each due call once, in the order made. A repeated call does not make up missed turns.</summary>
    internal void RunDue()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            var now = call.IsRealTime ? clock.RealTime : clock.GameTime;
            if (call.IsOver || call.Due > now) continue;

            if (call.Period is { } period) call.Due = call.Due + period > now ? call.Due + period : now + period;
            else call.Dispose();

            try
            {
                call.Action();
            }
            catch (Exception fault)
            {
                onFault(fault);
            }
        }

        calls.RemoveAll(call => call.IsOver);
    }

    private ScheduledCall Add(ScheduledCall call)
    {
        if (!isDisposed) calls.Add(call);
        return call;
    }

    private sealed class ScheduledCall(Action action, double due) : IDisposable
    {
        public Action Action => action;
        public double Due { get; set; } = due;
        public bool IsRealTime { get; init; }
        public float? Period { get; init; }
        public bool IsOver { get; private set; }

        public void Dispose() => IsOver = true;
    }
}
