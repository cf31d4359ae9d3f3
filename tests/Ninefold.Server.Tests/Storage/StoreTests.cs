/*
 * Runs its checks on the store that Open gives, which is PostgreSQL where a test database is
 * configured and a SQLite file in a temporary folder otherwise. Work handed to Run is committed
 * when it returns and undone when it throws, and most checks then read back in a later
 * transaction. Put and Look serve the tests of what a store remembers between transactions: Put
 * commits entries together, Look spells out what is found. The tests of a durable file open one in
 * a folder of their own, whichever store the others run on.
 */
using System.Text;
using Ninefold.Server.Storage;

namespace Ninefold.Server.Tests.Storage;

/// <summary>The store the server runs on: SQLite, or the configured PostgreSQL.</summary>
public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// The order is that of the values expected in the test that reads them all, and "absent" is
    /// there to name a key ahead that is not stored yet.
    /// </summary>
    private static readonly string[] Keys = ["a", "b1", "b2", "c", "absent"];

    private readonly string folder = Directory.CreateTempSubdirectory("ninefold-").FullName;
    private readonly TestDatabase? postgres = TestDatabase.CreateIfConfigured();
    private readonly IStore store;

    /// <summary>
    /// Open looks at the folder and the test database, which are ready by now because field
    /// initializers run before the constructor's body.
    /// </summary>
    public StoreTests() => store = Open();

    public void Dispose()
    {
        // The store goes first, since it still holds the file in the folder or connections to the
        // database that are removed next.
        store.Dispose();
        postgres?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task Work_that_arrives_together_commits_together_but_a_faulty_one_fails_alone()
    {
        // The sequence is lazy: the works start as WhenAll below walks through it, one after
        // another without waiting for any to finish, so that many are pending at once.
        var works = Enumerable.Range(0, 200).Select(number => store.Run(session =>
        {
            session.Put($"k{number:000}", $"{number}");
            return number == 17 ? throw new InvalidOperationException("faulty") : number;
        }));
        var outcomes = await Task.WhenAll(works.Select(async work =>
        {
            try
            {
                return await work;
            }
            catch (InvalidOperationException)
            {
                // A fault becomes -1 so that WhenAll gives all 200 outcomes in order instead of
                // throwing.
                return -1;
            }
        }));

        // Three digits make the order of the keys that of the numbers ("k009" before "k010"), so
        // the rows can be compared with the plain sequence.
        var stored = await store.Run(session => session.Scan(new("k", "l")));
        Assert.Equal([.. Enumerable.Range(0, 200).Select(number => number == 17 ? -1 : number)], outcomes);
        Assert.Equal(
            [.. Enumerable.Range(0, 200).Where(number => number != 17)], stored.Select(row => int.Parse(row.Value)));
    }

    [Fact]
    public void Keys_are_ordered_by_their_UTF_8_bytes()
    {
        // The surrogate pair tells the two orders apart: by UTF-16 units it begins with D83D and
        // comes before U+E000 and U+FFFF, but its UTF-8 bytes begin with F0 and come after their
        // EE and EF.
        string[] keys = ["", "a", "ab", "b", "\u00e9", "\uffff", "\ud83d\ude00", "\ue000", "a\u0001", "\u0001"];
        var byBytes = keys.Order(Comparer<string>.Create((x, y) =>
            Encoding.UTF8.GetBytes(x).AsSpan().SequenceCompareTo(Encoding.UTF8.GetBytes(y))));
        Assert.Equal(byBytes, keys.Order(KeyOrder.Instance));
    }

    [Fact]
    public async Task Values_fetched_ahead_follow_the_work_that_changes_them()
    {
        await store.Run(session =>
        {
            new[] { "a", "b1", "b2", "c" }.ToList().ForEach(key => session.Put(key, "old"));
            return true;
        });

        List<IReadOnlyList<(string Key, string Value)>> scans = [];
        var seen = await store.Run(session =>
        {
            // Read before the work's own put, so it must give the committed "old"; the later read
            // of the same key must give "new".
            List<string?> seen = [session.Get("a")];
            session.Put("a", "new");
            // Takes away both "b1" and "b2"; only "b2" is put again, so "b1" must read as null and
            // the scans of "b" find one row.
            session.Delete(KeyRange.StartingWith("b"));
            session.Put("b2", "again");
            scans.Add(session.Scan(KeyRange.StartingWith("a")));
            scans.Add(session.Scan(KeyRange.StartingWith("b")));
            scans.Add(session.Scan(KeyRange.StartingWith("b"), limit: 1, descending: true));
            // Walks back from the end of the range, so the limit keeps "c" and "b2" and cuts off
            // "a".
            scans.Add(session.Scan(new("", "~"), limit: 2, descending: true));
            // Only the attempt is undone, not the work around it: "c" is "old" again, while the
            // earlier changes stay and later ones can follow.
            Assert.Throws<InvalidOperationException>(() => session.Attempt<bool>(() =>
            {
                session.Put("c", "undone");
                throw new InvalidOperationException();
            }));
            session.Put("absent", "found");
            seen.AddRange(Keys.Select(session.Get));
            scans.Add(session.Scan(KeyRange.StartingWith("c")));
            session.Put("c2", "put");
            scans.Add(session.Scan(KeyRange.StartingWith("c")));
            // This range gave only "a" the first time; "absent", put since then, begins with the
            // same letter and must now be found too.
            scans.Add(session.Scan(KeyRange.StartingWith("a")));
            return seen;
        }, likelyReads: Keys);

        var stored = await store.Run(session => session.Scan(new("", "~")));
        Assert.Equal(["old", "new", null, "again", "old", "found"], seen);
        Assert.Equal(
            ["a=new", "b2=again", "b2=again", "c=old b2=again", "c=old", "c=old c2=put", "a=new absent=found"],
            scans.Select(rows => string.Join(' ', rows.Select(row => $"{row.Key}={row.Value}"))));
        Assert.Equal(
            ["a=new", "absent=found", "b2=again", "c=old", "c2=put"], stored.Select(row => $"{row.Key}={row.Value}"));
    }

    [Fact]
    public async Task What_is_remembered_between_transactions_follows_puts_deletes_and_undone_work()
    {
        // A leaf, "n", and an absent one, "m", are read as the tree reads a node: by the range below its key.
        await Put(("a", "1"), ("n\u0001", "leaf"));
        // The parts are the value of "a", the rows of "n" and the rows of "m"; nothing follows the
        // last bar because "m" has no rows.
        Assert.Equal("1 | n\u0001=leaf | ", await Look());

        // This work catches the fault of its attempt and so commits, while the next one fails as a
        // whole. Neither may leave a trace in what the store remembers, though both wrote over
        // keys that Look has just read.
        await store.Run(session => Assert.Throws<InvalidOperationException>(() => session.Attempt<bool>(() =>
        {
            session.Put("a", "undone");
            session.Put("m\u0001", "undone");
            session.Delete(KeyRange.StartingWith("n\u0001"));
            throw new InvalidOperationException();
        })));
        await Assert.ThrowsAsync<InvalidOperationException>(() => store.Run<bool>(session =>
        {
            session.Put("a", "failed");
            session.Put("n\u0001$b\u0001", "failed");
            throw new InvalidOperationException();
        }));
        Assert.Equal("1 | n\u0001=leaf | ", await Look());

        await Put(("n\u0001$b\u0001", "below"), ("m\u0001", "new"));
        await store.Run(session =>
        {
            session.Delete(KeyRange.Only("a"));
            return true;
        });
        // The deleted "a" is read as null, which Join spells as nothing, hence the bar at the
        // start.
        Assert.Equal(" | n\u0001=leaf n\u0001$b\u0001=below | m\u0001=new", await Look());

        await store.Run(session =>
        {
            // This range is wider than the one Look reads, and must still empty it of both the
            // node's own row and the one below it.
            session.Delete(KeyRange.StartingWith("n"));
            session.Delete(KeyRange.StartingWith("m\u0001"));
            return true;
        });
        Assert.Equal(" |  | ", await Look());
    }

    [Fact]
    public async Task What_another_connection_commits_is_seen_by_the_next_transaction()
    {
        await Put(("a", "1"), ("n\u0001", "leaf"));
        Assert.Equal("1 | n\u0001=leaf | ", await Look());
        // Opened only after Look has let the first store remember these keys, so its commit makes
        // that memory out of date without passing through the first store.
        using (var other = Open())
        {
            await other.Run(session =>
            {
                session.Put("a", "2");
                session.Put("n\u0001$b\u0001", "below");
                session.Put("m\u0001", "new");
                return true;
            });
        }

        Assert.Equal("2 | n\u0001=leaf n\u0001$b\u0001=below | m\u0001=new", await Look());
    }

    [Fact]
    public async Task A_durable_file_announces_and_answers_each_commit_and_keeps_it()
    {
        var durable = Directory.CreateTempSubdirectory("ninefold-").FullName;
        try
        {
            List<string> announced = [];
            using (var file = DataFolder.OpenStore(durable, durable: true))
            {
                file.Changed += path =>
                {
                    // The event and the 200 callers may come on different threads and a List does
                    // not bear that, so both sides take this lock.
                    lock (announced) announced.Add(path.Key);
                };
                await Task.WhenAll(Enumerable.Range(0, 200).Select(async number =>
                {
                    await file.Run(session =>
                    {
                        session.Put($"k{number:000}", $"{number}");
                        session.Announce(Ninefold.Cloud.TreePath.Root.Child($"k{number:000}"));
                        return true;
                    });
                    // Checked as soon as Run has answered, so a commit must be announced before
                    // its caller goes on, not merely at some time.
                    lock (announced) Assert.Contains($"k{number:000}", announced);
                }));
            }

            // The first store is closed by now, so the rows can come only from what it left on
            // disk.
            using var reopened = DataFolder.OpenStore(durable, durable: true);
            var stored = await reopened.Run(session => session.Scan(new("k", "l")));
            Assert.Equal(Enumerable.Range(0, 200).Select(number => $"{number}"), stored.Select(row => row.Value));
        }
        finally
        {
            Directory.Delete(durable, recursive: true);
        }
    }

    [Fact]
    public async Task A_caller_goes_on_on_a_pool_thread_and_never_on_the_stores_own()
    {
        var durable = Directory.CreateTempSubdirectory("ninefold-").FullName;
        try
        {
            using var file = DataFolder.OpenStore(durable, durable: true);
            foreach (var (target, fails) in new[] { (store, false), (store, true), (file, false) })
            {
                using var gate = new ManualResetEventSlim();
                var work = target.Run(session =>
                {
                    // Keeps the work unfinished until the continuation below is registered; one
                    // registered on a finished task would tell nothing of the thread that finished
                    // it.
                    gate.Wait();
                    session.Put("k", "v");
                    return fails ? throw new InvalidOperationException("faulty") : true;
                });

                // Registered before the work can finish, so it runs on whichever thread finishes it.
                var goesOn = work.ContinueWith(
                    _ => Thread.CurrentThread.IsThreadPoolThread, TaskContinuationOptions.ExecuteSynchronously);
                gate.Set();
                // Would be false if the store completed the task on a dedicated thread, as the
                // continuation would then run right there.
                Assert.True(await goesOn);
            }
        }
        finally
        {
            Directory.Delete(durable, recursive: true);
        }
    }

    [Fact]
    public async Task A_key_with_a_lone_surrogate_is_read_as_the_key_it_is_stored_as()
    {
        await Put(("k\ufffd", "stored"));

        // Stored, the lone surrogate becomes the replacement character, so nothing known of the one tells of the other.
        var found = await store.Run(session => session.Get("k\ud800"), likelyReads: ["k\ud800"]);
        Assert.Equal("stored", found);
    }

    [Fact]
    public async Task A_node_too_big_to_fetch_ahead_is_still_read_whole()
    {
        var keys = Enumerable.Range(0, 100).Select(number => $"p{number:000}").ToList();
        await store.Run(session =>
        {
            keys.ForEach(key => session.Put(key, "v"));
            return true;
        });

        var count = await store.Run(
            session =>
            {
                // Removes one of the hundred in the same work, so the scan must both reach past
                // what was fetched ahead and leave this key out: 100 - 1 = 99.
                session.Delete(KeyRange.Only("p050"));
                return session.Scan(KeyRange.StartingWith("p")).Count;
            },
            likelyReads: ["p"]);
        Assert.Equal(99, count);
    }

    [Fact]
    public async Task Work_that_only_reads_may_not_write_though_it_catch_the_refusal_and_the_reads_beside_it_are_answered()
    {
        await Put(("a", "old"));

        // The three reads are started without awaiting any, so that they can be run side by side
        // and a refused one could harm its neighbours.
        var writes = store.Read(session =>
        {
            session.Put("a", "new");
            return true;
        });
        var hides = store.Read(session =>
        {
            Assert.Throws<WriteInReadException>(() => session.Delete(KeyRange.StartingWith("a")));
            return true;
        });
        var beside = store.Read(session => session.Get("a"));

        await Assert.ThrowsAsync<WriteInReadException>(() => writes);
        // The work caught the refusal and returned true, yet its task must fail all the same, or a
        // write could be dropped unnoticed.
        await Assert.ThrowsAsync<WriteInReadException>(() => hides);
        Assert.Equal("old", await beside);
        Assert.Equal("old", await store.Run(session => session.Get("a")));
    }

    /// <summary>
    /// A second call opens another store on the same file or database, which is how a test gets a
    /// second writer.
    /// </summary>
    private IStore Open() => postgres is null
        ? DataFolder.OpenStore(folder, durable: false)
        : new PostgresStore(postgres.ConnectionString, durable: false);

    private Task<bool> Put(params (string Key, string Value)[] entries) => store.Run(session =>
    {
        foreach (var (key, value) in entries) session.Put(key, value);
        return true;
    });

    /// <summary>"a", then the nodes "n" and "m" as a node is read, twice in one transaction and alike both times.</summary>
    private async Task<string> Look()
    {
        // ToList makes both looks happen inside the work; a lazy sequence would use the session
        // only after its transaction had ended.
        var looks = await store.Run(session => Enumerable.Range(0, 2).Select(_ => string.Join(" | ",
            session.Get("a"),
            Spell(session.Scan(KeyRange.StartingWith("n\u0001"))),
            Spell(session.Scan(KeyRange.StartingWith("m\u0001"))))).ToList());
        Assert.Equal(looks[0], looks[1]);
        return looks[0];
    }

    private static string Spell(IReadOnlyList<(string Key, string Value)> rows) =>
        string.Join(' ', rows.Select(row => $"{row.Key}={row.Value}"));
}
