namespace Ninefold.Game.Battles;

/// <summary>A battle's delayed calls, run by due step and then in the order they were made.</summary>
internal sealed class Timeline
{
    private readonly PriorityQueue<Action, long> calls = new();
    private int callsMade;

    public int Step { get; private set; }

    /// <summary>The first step after so many seconds. The margin keeps 0.35 s from rounding up to 22 steps.</summary>
    public int StepAfter(float seconds) =>
        Step + Math.Max(1, (int)Math.Ceiling(((double)seconds * Battle.StepsPerSecond) - 0.001));

    public void Add(float seconds, Action call) => calls.Enqueue(call, ((long)StepAfter(seconds) << 32) + callsMade++);

    public void Advance() => Step++;

    public void RunDue()
    {
        while (calls.TryPeek(out _, out var order) && order >> 32 <= Step) calls.Dequeue()();
    }

    public void Clear() => calls.Clear();
}
