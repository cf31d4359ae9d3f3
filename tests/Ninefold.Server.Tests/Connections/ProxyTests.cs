/*
 * Checks which address the limit on account attempts is counted against when a connection carries
 * a forwarded address. Each test replaces the fixture's server with one that allows two attempts a
 * minute. Tries then makes three wrong sign-ins, and its errors are compared with Allowance.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;

namespace Ninefold.Server.Tests.Connections;

/// <summary>Players behind the host's proxy, and strangers who claim to be behind one.</summary>
public sealed class ProxyTests : ServerFixture
{
    private static readonly string Wrong = RawHub.Account(OperationKind.SignIn, "nobody@example.org", "guessed");

    private static readonly IPAddress Stranger = IPAddress.Parse("127.0.0.2");

    [Fact]
    public async Task Each_player_behind_the_named_proxy_keeps_an_allowance_of_their_own()
    {
        await Server.DisposeAsync();
        await using var server = await GameServer.Start(
            Options with { AccountAttemptsPerMinute = 2, Proxies = [IPAddress.Loopback] });

        var first = await Tries(server, IPAddress.Loopback, _ => "203.0.113.1");
        // Comes from the same socket address as the first round. Were that address counted, this
        // round would begin with TooManyRequests.
        var second = await Tries(server, IPAddress.Loopback, _ => "203.0.113.2");

        Assert.Equal(Allowance, first);
        Assert.Equal(Allowance, second);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_stranger_naming_a_fresh_address_at_each_try_gains_nothing(bool isProxyNamed)
    {
        await Server.DisposeAsync();
        // As a host who turned on forwarded addresses through the environment, as the hosting guide once said.
        var builder =
            WebApplication.CreateSlimBuilder(["--ForwardedHeaders_Enabled=true", "--urls=http://127.0.0.1:0"]);
        await using var server = await GameServer.Start(builder, Options with
        {
            AccountAttemptsPerMinute = 2,
            Proxies = isProxyNamed ? [IPAddress.Loopback] : [],
        });

        Assert.Equal(Allowance, await Tries(server, Stranger, attempt => $"198.51.100.{attempt + 1}"));
    }

    private static CloudError?[] Allowance =>
        [CloudError.WrongCredentials, CloudError.WrongCredentials, CloudError.TooManyRequests];

    private static async Task<CloudError?[]> Tries(GameServer server, IPAddress from, Func<int, string> forwardedFor)
    {
        var errors = new CloudError?[3];
        for (var attempt = 0; attempt < errors.Length; attempt++)
        {
            // The forwarded address is fixed when a line is dialed, so each attempt needs a line
            // of its own.
            await using var hub = await RawHub.Dial(server.Address, from, forwardedFor(attempt));
            errors[attempt] = (await hub.Exchange(null, Wrong)).Replies[0].Error;
        }

        return errors;
    }
}
