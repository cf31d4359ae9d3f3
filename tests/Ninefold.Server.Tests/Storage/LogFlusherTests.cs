/*
 * Checks when LogFlusher calls back the groups given to Settle, and that a SqliteSession reports
 * after each commit whether it wrote. The flusher tests pass in a flush of their own that counts
 * its calls; the second also holds each flush open with semaphores, so that groups can be queued
 * while one is running.
 */
using System.Collections.Concurrent;
using Ninefold.Server.Storage;

namespace Ninefold.Server.Tests.Storage;

/// <summary>Groups that only read, among writes waiting for the disk: none waits for a flush it does not need.</summary>
public sealed class LogFlusherTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_group_that_wrote_nothing_while_all_is_on_the_disk_is_settled_at_once_without_a_flush()
    {
        var flushes = 0;
        using (var flusher = new LogFlusher(() => Interlocked.Increment(ref flushes)))
        {
            var settled = false;
            flusher.Settle(_ => settled = true, wrote: false);
            // Nothing waits here, so the callback must have run within the call to Settle.
            Assert.True(settled);
        }

        Assert.Equal(0, flushes);
    }

    [Fact]
    public void A_group_that_wrote_nothing_waits_for_the_writes_before_it_and_for_no_flush_after_them()
    {
        using var entered = new SemaphoreSlim(0);
        using var finish = new SemaphoreSlim(0);
        var flushes = 0;
        ConcurrentQueue<string> settled = [];
        // Each flush signals that it has begun, then blocks until the test releases it, which
        // fixes what is queued during which flush.
        using var flusher = new LogFlusher(() =>
        {
            Interlocked.Increment(ref flushes);
            entered.Release();
            Assert.True(finish.Wait(Patience));
        });

        flusher.Settle(Note("write 1"));
        // Once the first flush has begun, it can no longer be counted on to cover a write queued
        // later, so write 2 needs one of its own.
        Assert.True(entered.Wait(Patience));

        // While the first write's flush runs: a read that may have seen it, a second write, and a read of that.
        flusher.Settle(Note("read 1"), wrote: false);
        flusher.Settle(Note("write 2"));
        flusher.Settle(Note("read 2"), wrote: false);
        Assert.Empty(settled);

        finish.Release();
        Assert.True(entered.Wait(Patience));
        // The second flush is under way but held, so just the groups that the first one covered
        // are settled: read 1 shares it instead of asking for another.
        Assert.Equal(["write 1", "read 1"], settled);

        finish.Release();
        SpinWait.SpinUntil(() => settled.Count == 4, Patience);
        Assert.Equal(["write 1", "read 1", "write 2", "read 2"], settled);
        // Read 2 was settled by the flush of write 2; a third flush would show in this count.
        Assert.Equal(2, flushes);

        Action<Exception?> Note(string group) => fault =>
        {
            Assert.Null(fault);
            settled.Enqueue(group);
        };
    }

    [Fact]
    public void A_commit_tells_whether_it_changed_anything_an_undone_change_included()
    {
        var folder = Directory.CreateTempSubdirectory("ninefold-").FullName;
        try
        {
            // Declared inside the try, the session closes its file before the finally deletes the
            // folder.
            using var session = new SqliteSession(SqliteFile.Open(Path.Combine(folder, "game.db"), durable: true));
            (string Name, Action<SqliteSession> Work, bool Wrote)[] cases =
            [
                ("put", store => store.Put("a", "1"), true),
                ("read", store => store.Get("a"), false),
                ("read of nothing", store => store.Get("b"), false),
                ("undone put", store => Assert.Throws<InvalidOperationException>(() => store.Attempt<int>(() =>
                {
                    store.Put("b", "2");
                    throw new InvalidOperationException();
                })), true),
                ("delete of nothing", store => store.Delete(KeyRange.Only("c")), false),
            ];
            // The cases share one session and run in order: the read finds what the put stored,
            // and expects false right after a commit that gave true, so Wrote must start afresh
            // with each commit.
            foreach (var (name, work, wrote) in cases)
            {
                session.Commit(() => work(session));
                Assert.True(session.Wrote == wrote, name);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
