/*
 * Gives a server two holders at once, an account whose batch waits for its pace and a bare
 * connection from another loopback address with an unfinished message, then checks how
 * Server.Holders reports them.
 */
using System.Net;
using System.Text;

namespace Ninefold.Server.Tests.Connections;

public sealed class HolderReportTests : ServerFixture
{
    protected override ServerOptions Options => base.Options with { OperationsPerSecond = 10 };

    [Fact]
    public async Task A_host_reads_what_each_account_and_address_holds_with_the_most_first()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("a@b.c", Password);
        var record = $"server1/users/{pass.AccountId}";
        // Forty writes of a leaf each, some eighty units: three seconds past the five that it may run ahead.
        var waiting = hub.Exchange(
            pass.Token, string.Join(',', Enumerable.Range(0, 40).Select(at => RawHub.Write(record, $"n{at}", at))));
        using var stranger = await BareLine.Dial(Server.Address, IPAddress.Parse("127.0.0.2"));
        // Cuts the invocation open inside its operations and pads it with spaces. Send adds no
        // separator, so the hub keeps these bytes as a message still to be ended.
        var unfinished = Encoding.UTF8.GetBytes(
            BareLine.Invocation("").Replace("[]}", """[{"operations":[""") + new string(' ', 1_000));
        await stranger.Send(unfinished);
        await Eventually(() => Server.Holders.Read() is var holdings
            && holdings.Any(holding => holding.Unfinished == unfinished.Length)
            && holdings.Any(holding => holding.Owed > TimeSpan.Zero));

        // Read before the clock moves, as the ten seconds that follow pay off the debt of about
        // three and let the waiting batch finish.
        var holdings = Server.Holders.Read();
        Time.Advance(TimeSpan.FromSeconds(10));
        await waiting;

        var (first, account) = (holdings[0], holdings.Single(holding => holding.Holder == pass.AccountId));
        Assert.Equal(("127.0.0.2", 1, unfinished.Length), (first.Holder, first.Connections, first.Unfinished));
        Assert.Equal(1, account.Connections);
        Assert.InRange(account.Owed.TotalSeconds, 2, 5);
        Assert.Equal(2, Server.Holders.Lines(most: 1).Count());
    }
}
