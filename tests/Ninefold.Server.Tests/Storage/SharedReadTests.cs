/*
 * Counts how often the store really runs the reading function given to ReadShared while writes
 * land in the room, above it, below it and elsewhere. Each step makes its write, if it has one,
 * then refreshes twice and checks both the text heard and the rise of the counter. All steps use
 * one store and one counter, so their order matters: each starts from the tree and the shared read
 * that the step before left.
 */
using Ninefold.Cloud;
using Ninefold.Server.Storage;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Tests.Storage;

/// <summary>Listeners' refreshes of one chat on the SQLite store, and the writes that make them read it again.</summary>
public sealed class SharedReadTests : IDisposable
{
    private static readonly TreePath Room = TreePath.Parse("chat/room");

    private readonly string folder = Directory.CreateTempSubdirectory("ninefold-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task Listeners_share_one_read_until_something_there_above_or_below_is_written_or_a_write_is_undone()
    {
        using var store = new SqliteStore(Path.Combine(folder, "game.db"), durable: false);
        await store.Run(session =>
        {
            TreeOn(session).Set("chat/room/1", "hi");
            return true;
        });
        var reads = 0;

        // What is written before two listeners refresh, whether it is undone, and whether they read it again.
        (string? Path, object? Value, bool IsUndone, bool ReadsAgain, string Heard)[] steps =
        [
            (null, null, false, true, """{"1":"hi"}"""),
            (null, null, false, false, """{"1":"hi"}"""),
            ("news/title", "Welcome", false, false, """{"1":"hi"}"""),
            ("chat/room/2", "there", false, true, """{"1":"hi","2":"there"}"""),
            ("chat/room/3", "lost", true, true, """{"1":"hi","2":"there"}"""),
            ("chat/room", new Dictionary<string, string> { ["4"] = "anew" }, false, true, """{"4":"anew"}"""),
            ("chat", new { room = new { five = "above" } }, false, true, """{"five":"above"}"""),
        ];

        foreach (var (path, value, isUndone, readsAgain, heard) in steps)
        {
            if (path is not null)
            {
                // One that is undone has its own write read first, as a listener beside it in its group would.
                var written = store.Run(session =>
                {
                    TreeOn(session).Set(path, value);
                    // Reading before the throw gives the store a snapshot with "lost" in it, which
                    // the refreshes afterwards must not hear.
                    return isUndone ? throw new InvalidOperationException(ReadShared(session).ToString()) : true;
                });
                if (isUndone)
                {
                    await Assert.ThrowsAsync<InvalidOperationException>(() => written);
                }
                else
                {
                    await written;
                }
            }

            // Taken after the write, so that the read made inside an undone write does not count.
            var before = reads;
            string[] refreshed = [await Refresh(), await Refresh()];

            Assert.Equal([heard, heard], refreshed);
            // Of two refreshes at most the first may read: after "chat/room/2" the counter rises
            // by 1, after "news/title" by 0.
            Assert.Equal(readsAgain ? 1 : 0, reads - before);
        }

        Task<string> Refresh() => store.Read(session => ReadShared(session).ToString());

        Snapshot ReadShared(IStoreSession session) => session.ReadShared(Room, "", () =>
        {
            // Runs only when the session has no shared read to answer with, which is what makes it
            // a measure of sharing.
            reads++;
            return TreeOn(session).Read(Room);
        });
    }

    private static Tree TreeOn(IStoreSession session) => new(session, [], DateTimeOffset.UnixEpoch);
}
