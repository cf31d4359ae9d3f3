using Ninefold.Server.Storage;

namespace Ninefold.Server.Tests.Storage;

/// <summary>Many listeners' reads queued on the one SQLite thread, and a player's write behind them.</summary>
public sealed class ReadTurnTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ninefold-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task A_write_waits_behind_one_turn_of_reads_at_most_and_the_reads_keep_their_order()
    {
        using var store = new SqliteStore(Path.Combine(folder, "game.db"), durable: false);
        using var started = new ManualResetEventSlim();
        using var held = new ManualResetEventSlim();
        List<string> ran = [];

        // A write holds the store while the rest queue up, as a chat line does that has just stirred every listener.
        var busy = store.Run(_ =>
        {
            started.Set();
            return held.Wait(TimeSpan.FromSeconds(10));
        });
        started.Wait(TimeSpan.FromSeconds(10));
        var reads = Enumerable.Range(0, 20).Select(number => store.Read(session => Note($"read {number}"))).ToList();
        var write = store.Run(session =>
        {
            session.Put("chat", "line");
            return Note("write");
        });
        var lastRead = store.Read(session => Note(session.Get("chat") is "line" ? "read after" : "read before"));
        held.Set();
        await Task.WhenAll([busy, write, lastRead, .. reads]);

        // Reads have their turn after a write, and a write after them.
        var turn = CommitGroups.MostReads;
        string[] expected =
        [
            .. Enumerable.Range(0, turn).Select(number => $"read {number}"),
            "write",
            .. Enumerable.Range(turn, 20 - turn).Select(number => $"read {number}"),
            "read after",
        ];
        Assert.Equal(expected, ran);

        bool Note(string what)
        {
            lock (ran) ran.Add(what);
            return true;
        }
    }
}
