using Ninefold.Server.Storage;

namespace Ninefold.Server.Tests.Storage;

/// <summary>Records beside the tree, which are read back without parsing while their text is unchanged.</summary>
public sealed class TableTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ninefold-").FullName;
    private readonly IStore store;

    public TableTests() => store = DataFolder.OpenStore(folder, durable: false);

    public void Dispose()
    {
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task A_record_read_back_is_always_the_one_its_stored_text_spells()
    {
        var table = new Table<string>("note");

        var found = await store.Run(session =>
        {
            table.Put(session, "a", "first");
            table.Put(session, "b", "first");
            var before = (table.Find(session, "a"), table.Find(session, "b"));

            // Another writer, such as another server process, replaces the text behind the table's back.
            session.Put(table.KeyOf("a"), "\"changed\"");
            var changed = table.Find(session, "a");
            table.Put(session, "a", "again");
            session.Delete(KeyRange.Only(table.KeyOf("b")));
            return (before, changed, table.Find(session, "a"), table.Find(session, "b"));
        });

        Assert.Equal((("first", "first"), "changed", "again", (string?)null), found);
    }
}
