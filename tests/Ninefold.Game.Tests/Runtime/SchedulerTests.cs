/*
 * Drives a GameLoop by hand through Tick, so timing is tested without waiting. Callbacks append a
 * word to the shared list and each test compares the whole list, which checks order, count and
 * absence at once.
 */
using Ninefold.Game.Runtime;

namespace Ninefold.Game.Tests.Runtime;

public sealed class SchedulerTests : IDisposable
{
    private readonly GameLoop loop = new();
    private readonly List<string> calls = [];

    public void Dispose() => loop.Dispose();

    [Fact]
    public void Game_time_follows_the_scale_and_a_repeated_call_makes_up_no_missed_turns()
    {
        loop.Clock.TimeScale = 2;
        loop.Scheduler.AfterRealTime(2, () => calls.Add("real"));
        loop.Scheduler.After(2, () => calls.Add("game"));
        loop.Scheduler.Every(first: 4, period: 1, () => calls.Add("again"));

        // After the first tick 1 real second is 2 game seconds, so only "game" is due. The tick of
        // 100 spans many periods, yet "again" is listed once, and the tick of 0 shows that no
        // missed turn was left waiting.
        foreach (var seconds in (float[])[1, 100, 0]) loop.Tick(seconds);

        Assert.Equal(["game", "real", "again"], calls);
    }

    [Fact]
    public void Calls_and_listeners_are_dropped_with_their_owner()
    {
        var session = loop.Scheduler.CreateChild();
        session.CreateChild().After(1, () => calls.Add("grandchild"));
        session.Own(new Subscription(() => calls.Add("unsubscribed")));
        loop.Scheduler.After(1, () => calls.Add("cancelled")).Dispose();

        session.Dispose();
        loop.Tick(5);

        Assert.Equal(["unsubscribed"], calls);
    }

    [Fact]
    public void A_failing_call_or_continuation_is_reported_and_stops_no_other()
    {
        var answer = new TaskCompletionSource();
        loop.Faulted += fault => calls.Add(fault.Message);
        loop.Scheduler.After(0, () => throw new InvalidOperationException("call"));
        loop.Scheduler.After(0, () => loop.Scheduler.Run(answer.Task));

        loop.Tick(1);
        // The task was still pending in the first tick, so its failure must be picked up by a
        // continuation.
        answer.SetException(new InvalidOperationException("continuation"));
        loop.Tick(1);

        Assert.Equal(["call", "continuation"], calls);
    }
}
