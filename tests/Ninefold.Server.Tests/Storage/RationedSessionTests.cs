/*
 * Compares scans through a RationedSession with scans of the plain session, over 301 rows that the
 * constructor stores. One test checks that the pages joined together equal a single scan, for
 * several limits and in both directions. The other checks that a scan ends when the Reading
 * callback throws, and also when the ration of rows is used up. xUnit makes a new instance for
 * each case, so each has a folder and a store of its own.
 */
using Ninefold.Cloud;
using Ninefold.Server.Storage;

namespace Ninefold.Server.Tests.Storage;

/// <summary>The session that bounds what a batch reads, reading a long scan page by page.</summary>
public sealed class RationedSessionTests : IDisposable
{
    private static readonly KeyRange All = new("k", "l");

    private readonly string folder = Directory.CreateTempSubdirectory("ninefold-").FullName;
    private readonly IStore store;

    public RationedSessionTests()
    {
        store = DataFolder.OpenStore(folder, durable: false);
        store.Run(session =>
        {
            // Three digits make the order of the keys the order of the numbers.
            for (var number = 0; number < 300; number++) session.Put($"k{number:000}", $"{number}");
            // The keys k000 to k063 are 64 rows, and k063 with a zero character added is the very
            // next string that can follow k063. A second page that began any further on would lose
            // this row.
            session.Put("k063\u0000", "just after the last key of the first page");
            return true;
        }).Wait();
    }

    public void Dispose()
    {
        // The store closes before its folder is deleted, so that it has no file open there.
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(int.MaxValue, false)]
    [InlineData(int.MaxValue, true)]
    [InlineData(64, false)]
    [InlineData(65, true)]
    [InlineData(200, false)]
    [InlineData(1, true)]
    public async Task Pages_together_are_the_rows_of_one_scan(int limit, bool descending)
    {
        // Both scans run in one read, so they see the same rows, and a ration of 1,000 is more
        // than the 301 stored.
        var (whole, paged) = await store.Read(session =>
            (session.Scan(All, limit, descending), new RationedSession(session, rows: 1_000).Scan(All, limit, descending)));

        Assert.Equal(whole, paged);
    }

    [Fact]
    public async Task A_scan_stops_at_the_page_that_its_reader_refuses_and_past_its_rows()
    {
        var (read, told) = await store.Read(session =>
        {
            var rationed = new RationedSession(session, rows: 1_000);
            List<long> pages = [];
            rationed.Reading = weight =>
            {
                pages.Add(weight);
                // The page is noted before it is refused, so the sum of the list includes the
                // second page, as the session's Weight must.
                if (pages.Count == 2) throw CloudException.Invalid("no room");
            };
            Assert.Throws<CloudException>(() => rationed.Scan(All, int.MaxValue, descending: false));
            return (rationed.Weight, pages);
        });
        Assert.Equal(2, told.Count);
        Assert.Equal(told.Sum(), read);
        Assert.True(read < 301 * 16, "Two pages of rows are far fewer than all of them.");

        // Here no callback refuses anything; 301 rows against a ration of 100 end the scan.
        var tooMany = await store.Read(session => Record.Exception(() =>
            new RationedSession(session, rows: 100).Scan(All, int.MaxValue, descending: false)));
        Assert.Equal("That is too much to read at once.", Assert.IsType<CloudException>(tooMany).Message);
    }
}
