using Ninefold.Cloud;
using Ninefold.Server.Accounts;

namespace Ninefold.Server.Tests.Accounts;

public sealed class PasswordChecksTests
{
    [Fact]
    public async Task Checks_run_a_few_at_once_off_the_pool_and_past_the_queue_are_refused()
    {
        using var checks = new PasswordChecks(threadCount: 2);
        using var release = new ManualResetEventSlim();
        var (running, most) = (0, 0);
        bool Check()
        {
            var now = Interlocked.Increment(ref running);
            lock (checks) most = Math.Max(most, now);
            release.Wait();
            Interlocked.Decrement(ref running);
            return Thread.CurrentThread.IsThreadPoolThread;
        }

        // Two run, and each thread has its queue; the next is refused at once, not held.
        List<Task<bool>> held = [checks.Run(Check), checks.Run(Check)];
        while (Volatile.Read(ref running) < 2) await Task.Delay(1);
        held.AddRange(Enumerable.Range(0, 2 * PasswordChecks.WaitingPerThread).Select(_ => checks.Run(Check)));
        var refused = checks.Run(Check);
        release.Set();

        Assert.Equal(CloudError.TooManyRequests, (await Assert.ThrowsAsync<CloudException>(() => refused)).Error);
        Assert.DoesNotContain(true, await Task.WhenAll(held));
        Assert.Equal(2, most);
    }
}
