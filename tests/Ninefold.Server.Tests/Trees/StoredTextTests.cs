using Ninefold.Cloud;
using Ninefold.Server.Storage;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Tests.Trees;

/// <summary>How a text leaf is kept in the store, on SQLite or the configured PostgreSQL, and read back.</summary>
public sealed class StoredTextTests : IDisposable
{
    private static readonly TreePath Leaf = TreePath.Parse("open/text");

    private readonly string folder = Directory.CreateTempSubdirectory("ninefold-").FullName;
    private readonly TestDatabase? postgres = TestDatabase.CreateIfConfigured();
    private readonly IStore store;

    public StoredTextTests() => store = postgres is null
        ? DataFolder.OpenStore(folder, durable: false)
        : new PostgresStore(postgres.ConnectionString, durable: false);

    public void Dispose()
    {
        store.Dispose();
        postgres?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("")]
    [InlineData("plain words")]
    [InlineData("Trận đấu, Kahramanları, 中文")]
    [InlineData("quote \" backslash \\ slash / <b>&amp;'+`")]
    [InlineData("lines\nand\ttabs\u0000\u0001\u007f\u0085\u2028\u2029")]
    [InlineData("\ud83d\ude00 beside \ufeff\uffff")]
    [InlineData("\\u00e9 spelled out")]
    public async Task A_text_reads_back_as_it_was_written(string text)
    {
        await Write(text);

        Assert.Equal(text, await store.Read(session => Tree(session).Read(Leaf).Value));
    }

    [Fact]
    public async Task Letters_beyond_ASCII_are_stored_as_they_stand_and_texts_stored_escaped_still_read()
    {
        var letters = new string('é', 3_800);
        await Write(letters);
        var stored = await store.Read(session => session.Get(Leaves.KeyOf(Leaf)));
        Assert.Equal($"\"{letters}\"", stored);

        // As older servers stored every such letter, in six.
        await store.Run(session =>
        {
            session.Put(Leaves.KeyOf(Leaf), "\"\\u00E9t\\u00E9 \\uD83D\\uDE00\"");
            return true;
        });
        Assert.Equal("été \ud83d\ude00", await store.Read(session => Tree(session).Read(Leaf).Value));
    }

    [PostgresFact]
    public async Task A_database_that_lacks_some_letters_keeps_texts_escaped_as_before()
    {
        using var latin = TestDatabase.CreateIfConfigured(encoding: "LATIN1")!;
        using var narrow = new PostgresStore(latin.ConnectionString, durable: false);
        const string text = "Trận đấu, 中文 \ud83d\ude00";
        await Write(text, narrow);

        Assert.Equal(text, await narrow.Read(session => Tree(session).Read(Leaf).Value));
        Assert.DoesNotContain("中", await narrow.Read(session => session.Get(Leaves.KeyOf(Leaf))));
    }

    private static Tree Tree(IStoreSession session) => new(session, [], DateTimeOffset.UnixEpoch);

    private Task<bool> Write(string text) => Write(text, store);

    private static Task<bool> Write(string text, IStore store) => store.Run(session =>
    {
        var tree = Tree(session);
        tree.Write(Leaf, tree.Prepare(Leaf, text));
        return true;
    });
}
