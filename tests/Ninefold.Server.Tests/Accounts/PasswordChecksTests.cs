/*
 * Exercises PasswordChecks directly, without a server, to pin down how many checks run at once,
 * who goes first and who is refused. In the tests of order and thread counts, each check blocks on
 * a shared event, so threads stay busy while more checks are queued behind them. Those tests poll
 * until the expected checks have started before going on, then set the event and look at what ran.
 * Refusals come as a CloudException with TooManyRequests.
 */
using System.Collections.Concurrent;
using Ninefold.Cloud;
using Ninefold.Server.Accounts;

namespace Ninefold.Server.Tests.Accounts;

public sealed class PasswordChecksTests
{
    /// <summary>
    /// Queue sizes are read from these options, and each test overrides the number of threads
    /// alone.
    /// </summary>
    private static readonly ServerOptions Defaults = new("unused");

    [Fact]
    public async Task Checks_run_a_few_at_once_off_the_pool_and_past_the_queue_are_refused()
    {
        using var checks = new PasswordChecks(Defaults with { PasswordCheckThreads = 2 });
        using var release = new ManualResetEventSlim();
        var (running, most) = (0, 0);
        // Counts itself in, records the highest count seen, waits for the release and answers
        // whether it ran on a pool thread.
        bool Check()
        {
            var now = Interlocked.Increment(ref running);
            // Comparing and storing the peak are separate steps, so without the lock a lower count
            // could overwrite a higher one.
            lock (checks) most = Math.Max(most, now);
            release.Wait();
            Interlocked.Decrement(ref running);
            return Thread.CurrentThread.IsThreadPoolThread;
        }

        // Two run, and each thread has its queue; the next is refused at once, not held.
        List<Task<bool>> held = [Known(checks, Check), Known(checks, Check)];
        while (Volatile.Read(ref running) < 2) await Task.Delay(1);
        // Both threads are busy by now, so these fill the queue exactly and the next check is the
        // first with no room.
        held.AddRange(Enumerable.Range(0, 2 * Defaults.PasswordChecksWaitingPerThread).Select(_ => Known(checks, Check)));
        var refused = Known(checks, Check);
        release.Set();

        Assert.Equal(CloudError.TooManyRequests, (await Assert.ThrowsAsync<CloudException>(() => refused)).Error);
        Assert.DoesNotContain(true, await Task.WhenAll(held));
        Assert.Equal(2, most);
    }

    [Fact]
    public async Task Known_players_go_first_and_strangers_take_their_threads_in_turn_by_source()
    {
        using var checks = new PasswordChecks(Defaults with { PasswordCheckThreads = 2 });
        using var release = new ManualResetEventSlim();
        ConcurrentQueue<string> order = [];
        // A name is noted when its check starts, before it blocks, so the queue holds the order of
        // starting and not of finishing.
        Task<bool> Check(CheckLane lane, string source, string name) => checks.Run(lane, source, () =>
        {
            order.Enqueue(name);
            release.Wait();
            return true;
        });

        List<Task<bool>> all = [Check(CheckLane.Stranger, "flood", "flood 1")];
        while (order.IsEmpty) await Task.Delay(1);
        // Flood 1 is already running, so numbers 2 to 5 fill the waiting places of its source. The
        // expected order lists five floods, which ties this test to a
        // PasswordChecksWaitingPerSource of 4.
        all.AddRange(Enumerable.Range(2, Defaults.PasswordChecksWaitingPerSource)
            .Select(number => Check(CheckLane.Stranger, "flood", $"flood {number}")));
        var overflow = Check(CheckLane.Stranger, "flood", "refused");
        all.Add(Check(CheckLane.Stranger, "newcomer", "newcomer"));
        all.Add(Check(CheckLane.Account, "traveller", "traveller"));
        // The owner shares the flood's source, whose places were just found full, and still gets
        // in because the Known lane is not held to them.
        all.Add(Check(CheckLane.Known, "flood", "owner"));
        while (order.Count < 2) await Task.Delay(1);
        release.Set();
        await Task.WhenAll(all);

        // The owner needs no stranger's thread; the flood's next waits for the traveller and the newcomer.
        Assert.Equal(
            ["flood 1", "owner", "traveller", "flood 2", "newcomer", "flood 3", "flood 4", "flood 5"], order);
        Assert.Equal(CloudError.TooManyRequests, (await Assert.ThrowsAsync<CloudException>(() => overflow)).Error);
    }

    [Fact]
    public async Task Owners_take_every_thread_left_and_a_flood_of_strangers_no_more_than_a_quarter_of_the_cores()
    {
        const int Threads = 8;
        using var checks = new PasswordChecks(Defaults with { PasswordCheckThreads = Threads });
        using var release = new ManualResetEventSlim();
        var (strangers, owners) = (0, 0);
        Task<bool> Check(CheckLane lane, int source) => checks.Run(lane, $"{source}", () =>
        {
            // The conditional picks the variable itself and not its value, so Interlocked adds to
            // the right counter.
            Interlocked.Increment(ref lane == CheckLane.Known ? ref owners : ref strangers);
            release.Wait();
            return true;
        });

        // Strangers get the smaller of half the threads and a quarter of the cores, but at least
        // one. With 8 threads, 16 cores give 4, 4 cores give 1, and 2 cores give 0, raised to 1.
        var most = Math.Max(1, Math.Min(Threads / 2, Environment.ProcessorCount / 4));
        List<Task<bool>> all = [.. Enumerable.Range(0, Threads).Select(source => Check(CheckLane.Stranger, source))];
        while (Volatile.Read(ref strangers) < most) await Task.Delay(1);
        all.AddRange(Enumerable.Range(0, Threads).Select(source => Check(CheckLane.Known, source)));
        while (Volatile.Read(ref owners) < Threads - most) await Task.Delay(1);
        // The loops above show that enough checks started; this pause gives one too many the time
        // to start, so that the equality below would catch it.
        await Task.Delay(50);

        Assert.Equal((most, Threads - most), (Volatile.Read(ref strangers), Volatile.Read(ref owners)));
        release.Set();
        await Task.WhenAll(all);
    }

    [Fact]
    public async Task A_place_given_back_unrun_makes_room_again()
    {
        using var checks = new PasswordChecks(Defaults with { PasswordCheckThreads = 1 });
        var places = Enumerable.Range(0, Defaults.PasswordChecksWaitingPerSource)
            .Select(_ => checks.Reserve(CheckLane.Stranger, "one")).ToList();
        Assert.Throws<CloudException>(() => checks.Reserve(CheckLane.Stranger, "one"));

        // Disposing a place that was never run must free it, or the Reserve below would throw as
        // the one above did.
        places.ForEach(place => place.Dispose());
        Assert.True(await checks.Reserve(CheckLane.Stranger, "one").Run(() => true));
    }

    private static Task<bool> Known(PasswordChecks checks, Func<bool> check) =>
        checks.Run(CheckLane.Known, "home", check);
}
