namespace Ninefold.Game.Runtime;

/// <summary>One frame of the rules: time passes, cloud answers arrive, due calls run.</summary>
public sealed class GameLoop : IDisposable
{
    public GameLoop() => Scheduler = new Scheduler(Clock, Report);

    /// <summary>Raised for an exception that escaped a delayed call, a continuation or a background task.</summary>
    public event Action<Exception>? Faulted;

    public FrameClock Clock { get; } = new();

    public MainThread MainThread { get; } = new();

    public Scheduler Scheduler { get; }

    public void Tick(float realSeconds)
    {
        using var entered = MainThread.Enter();
        Clock.Advance(realSeconds);
        MainThread.Pump(Report);
        Scheduler.RunDue();
    }

    public void Report(Exception fault) => Faulted?.Invoke(fault);

    public void Dispose() => Scheduler.Dispose();
}
