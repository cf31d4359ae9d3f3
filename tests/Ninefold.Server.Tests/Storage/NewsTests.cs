using Ninefold.Cloud;
using Ninefold.Server.Storage;

namespace Ninefold.Server.Tests.Storage;

/// <summary>What one process tells the others of its commits, packed into as few notifications as fit.</summary>
public sealed class NewsTests
{
    private const string Signature = "0123456789abcdef0123456789abcdef ";

    [Fact]
    public void Lines_are_packed_within_the_databases_limit_and_read_back_in_order()
    {
        var lines = Enumerable.Range(0, 300).Select(number => $"server1/users/{number}/ünïcödé{new string('x', 40)}").ToList();

        var payloads = PostgresNews.Pack(Signature, lines);

        Assert.InRange(payloads.Count, 2, 10);
        Assert.All(payloads, payload => Assert.InRange(System.Text.Encoding.UTF8.GetByteCount(payload), 1, 7_999));
        Assert.All(payloads, payload => Assert.StartsWith(Signature, payload, StringComparison.Ordinal));
        Assert.Equal(lines, payloads.SelectMany(PostgresNews.Read).Select(path => path.ToString()));
    }

    [Theory]
    [InlineData(Signature, "")]
    [InlineData(Signature + "a/b", "a/b")]
    [InlineData(Signature + "a/b\na/$bad", "a/b|")]
    public void A_payload_names_its_paths_and_anything_unreadable_stands_for_everything(string payload, string paths) =>
        Assert.Equal(paths, string.Join('|', PostgresNews.Read(payload).Select(path => path.ToString())));
}
