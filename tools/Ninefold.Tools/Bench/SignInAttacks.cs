using System.Diagnostics;
using System.Net;
using Microsoft.AspNetCore.SignalR.Client;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;

namespace Ninefold.Tools.Bench;

/// <summary>
/// Strangers signing up and in from many addresses, on a server that checks passwords as a hosted one does, beside
/// players who sign in with their right passwords; and a hundred players signing in at once on a server just started.
/// </summary>
internal static class SignInAttacks
{
    private const double MostSignInSeconds = 2;
    private const int HonestPlayers = 16;
    private const int FloodAddresses = 200;
    private const int FloodSources = 4096;
    private const int FloodClients = 256;
    private const int SourcesEach = FloodSources / FloodClients;
    private const int ColdPlayers = 100;
    private const string Wrong = "a guess that is wrong";

    // Every address below is on loopback, each a source of its own to the server, as an IPv6 /64 is.
    private const int HomeBlock = 9;
    private const int TravelBlock = 10;
    private const int FloodBlock = 20;
    private const int ColdBlock = 40;

    private static readonly TimeSpan HonestPeriod = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan RefusedPause = TimeSpan.FromMilliseconds(50);

    public static Attack SignUpFlood { get; } = new(
        "sign_up_flood",
        $"sign-ups from {FloodAddresses} addresses as fast as each may, while players sign in from networks new to their accounts",
        (siege, client, stop) => client == 0 ? SignInOften(siege, fromHome: false, stop) : SignUps(siege, client, stop))
    {
        Clients = FloodAddresses + 1,
        HasHostedAccounts = true,
        Prepare = SignUpHonest,
        Report = HonestSignIns,
    };

    public static Attack V6SignInFlood { get; } = new(
        "v6_sign_in_flood",
        $"wrong passwords for the players' accounts and for made-up ones from {FloodSources} sources, while the players sign in at home",
        (siege, client, stop) => client == 0 ? SignInOften(siege, fromHome: true, stop) : Guesses(siege, client, stop))
    {
        Clients = FloodClients + 1,
        HasHostedAccounts = true,

        // Connected before the quiet writes, so that the attack times the guessing and not a storm of dials.
        Prepare = async siege =>
        {
            await SignUpHonest(siege);
            await Task.WhenAll(Enumerable.Range(1, FloodClients).Select(async client =>
            {
                List<HubConnection> lines = [];
                for (var source = 0; source < SourcesEach; source++)
                {
                    lines.Add(await siege.Dial(Address(FloodBlock, (client * SourcesEach) + source), CancellationToken.None));
                }

                siege.Lines[client] = lines;
            }));
        },
        Report = HonestSignIns,
    };

    public static Attack ColdSignIns { get; } = new(
        "cold_sign_ins",
        $"{ColdPlayers} players sign in at once, each at home, on a server just started, neither collected nor warmed",
        (_, _, _) => Task.CompletedTask)
    {
        Clients = 0,
        Prepare = SignInCold,
        Report = ColdSignInsIn,
    };

    private static IPAddress Address(int block, int index) =>
        new([127, (byte)(block + (index / 62_500)), (byte)(index / 250 % 250), (byte)((index % 250) + 1)]);

    /// <summary>The honest players, each signed up at a home of its own, in the order of their homes.</summary>
    private static Task SignUpHonest(Siege siege)
    {
        siege.Emails.AddRange(Enumerable.Range(0, HonestPlayers).Select(player => $"honest{player}-{Guid.NewGuid():N}@example.org"));
        return Task.WhenAll(siege.Emails.Select(async (email, player) =>
        {
            await using var hub = await siege.Dial(Address(HomeBlock, player), CancellationToken.None);
            var (_, error) = await Attempt(hub, OperationKind.SignUp, email, AbuseBench.Password, CancellationToken.None);
            if (error is not null) throw new InvalidOperationException($"An honest sign-up was refused: {error}");
        }));
    }

    /// <summary>The honest players in turn, each timed from the dial to the answer of its right password.</summary>
    private static async Task SignInOften(Siege siege, bool fromHome, CancellationToken stop)
    {
        for (var attempt = 0; !stop.IsCancellationRequested; attempt++)
        {
            await Task.Delay(HonestPeriod, stop);
            var player = attempt % siege.Emails.Count;
            var from = fromHome ? Address(HomeBlock, player) : Address(TravelBlock, attempt);
            var clock = Stopwatch.StartNew();
            await using var hub = await siege.Dial(from, CancellationToken.None);
            var (_, error) = await Attempt(hub, OperationKind.SignIn, siege.Emails[player], AbuseBench.Password, CancellationToken.None);
            siege.Timings.Enqueue(clock.Elapsed.TotalMilliseconds);
            if (error is not null) siege.HonestRefusals.Enqueue(error);
        }
    }

    /// <summary>New accounts from one address, one after another, as fast as the server answers.</summary>
    private static async Task SignUps(Siege siege, int client, CancellationToken stop)
    {
        await using var hub = await siege.Dial(Address(FloodBlock, client), stop);
        while (!stop.IsCancellationRequested)
        {
            var (answer, _) = await Attempt(hub, OperationKind.SignUp, $"{Guid.NewGuid():N}@example.org", AbuseBench.Password, stop);
            siege.Answered(answer);
            if (answer.Replies[0].Pass is null) await Task.Delay(RefusedPause, stop);
        }
    }

    /// <summary>Wrong passwords, each from the next of the client's sources, for the players and for nobody.</summary>
    private static async Task Guesses(Siege siege, int client, CancellationToken stop)
    {
        var hubs = siege.Lines[client];
        try
        {
            for (var guess = 0; !stop.IsCancellationRequested; guess++)
            {
                var email = guess % 2 == 0 ? siege.Emails[guess / 2 % siege.Emails.Count] : $"{Guid.NewGuid():N}@example.org";
                var (answer, _) = await Attempt(hubs[guess % hubs.Count], OperationKind.SignIn, email, Wrong, stop);
                siege.Answered(answer);
                if (answer.Replies[0].Error is CloudError.TooManyRequests) await Task.Delay(RefusedPause, stop);
            }
        }
        finally
        {
            foreach (var hub in hubs) await hub.DisposeAsync();
        }
    }

    private static Task<(string, object)[]> HonestSignIns(Siege siege)
    {
        var times = siege.Timings.Select(taken => taken / 1000).Order().ToList();
        var refusals = siege.HonestRefusals.ToList();
        var worst = times.Count == 0 ? double.NaN : times[^1];
        if (times.Count == 0 || worst > MostSignInSeconds || refusals.Count > 0) siege.Exceeded.Add("honest_sign_ins");
        return Task.FromResult<(string, object)[]>(
        [
            ("honest_sign_ins", $"{times.Count}, median {Median(times):F2} s, worst {worst:F2} s (at most {MostSignInSeconds})"),
            ("honest_refused", refusals.Count == 0 ? "0" : $"{refusals.Count}: {string.Join("; ", refusals.Distinct())}"),
        ]);
    }

    /// <summary>
    /// Signs the players up on a server of its own, which is then killed; another is started on the same folder, and
    /// every player signs in to it at once, before anything else has run there.
    /// </summary>
    private static async Task SignInCold(Siege siege)
    {
        var folder = Directory.CreateTempSubdirectory("ninefold-bench-");
        try
        {
            using (var first = await ServerProcess.Start(folder.FullName, null, isPaced: true, hasHostedAccounts: true))
            {
                var made = new Siege(first.Address);
                await Task.WhenAll(Enumerable.Range(0, ColdPlayers + 1).Select(async player =>
                {
                    await using var hub = await made.Dial(Address(ColdBlock, player), CancellationToken.None);
                    var email = $"cold{player}@example.org";
                    var (_, error) = await Attempt(hub, OperationKind.SignUp, email, AbuseBench.Password, CancellationToken.None);
                    if (error is not null) throw new InvalidOperationException($"A sign-up was refused: {error}");
                }));
            }

            using var cold = await ServerProcess.Start(folder.FullName, null, isPaced: true, hasHostedAccounts: true);
            var fresh = new Siege(cold.Address);

            // One more player, signed in first, writes all the while, since the checks must leave it a core.
            using var writer = new CloudClient(cold.Address, new CloudOptions { AutoFlush = true });
            await writer.Accounts.SignIn($"cold{ColdPlayers}@example.org", AbuseBench.Password);
            using var done = new CancellationTokenSource();
            var writes = Write(writer, siege, done.Token);
            await Task.WhenAll(Enumerable.Range(0, ColdPlayers).Select(async player =>
            {
                var clock = Stopwatch.StartNew();
                await using var hub = await fresh.Dial(Address(ColdBlock, player), CancellationToken.None);
                var (_, error) = await Attempt(hub, OperationKind.SignIn, $"cold{player}@example.org", AbuseBench.Password, CancellationToken.None);
                siege.Timings.Enqueue(clock.Elapsed.TotalMilliseconds);
                if (error is not null) siege.HonestRefusals.Enqueue(error);
            }));
            await done.CancelAsync();
            await writes;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Writes one leaf after another until told, timing each.</summary>
    private static async Task Write(CloudClient player, Siege siege, CancellationToken done)
    {
        while (!done.IsCancellationRequested)
        {
            var clock = Stopwatch.StartNew();
            try
            {
                await player.At($"server1/users/{player.Accounts.AccountId}/diamonds").Set(Environment.TickCount);
            }
            catch (CloudException)
            {
                // Unanswered within the game's patience: it counts as that long.
            }

            siege.WritesBeside.Enqueue(clock.Elapsed.TotalMilliseconds);
        }
    }

    private static Task<(string, object)[]> ColdSignInsIn(Siege siege)
    {
        var times = siege.Timings.Select(taken => taken / 1000).Order().ToList();
        var p99 = times[times.Count * 99 / 100];
        var worstWrite = siege.WritesBeside.DefaultIfEmpty(double.NaN).Max() / 1000;
        if (p99 > MostSignInSeconds || worstWrite > MostSignInSeconds || !siege.HonestRefusals.IsEmpty)
        {
            siege.Exceeded.Add("cold_sign_ins");
        }

        return Task.FromResult<(string, object)[]>(
        [
            ("cold_sign_ins", $"{times.Count}, median {Median(times):F2} s, p99 {p99:F2} s (at most {MostSignInSeconds}), worst {times[^1]:F2} s"),
            ("cold_worst_write_s", $"{worstWrite:F2} (a player writing meanwhile; at most {MostSignInSeconds})"),
            ("cold_refused", siege.HonestRefusals.Count),
        ]);
    }

    private static async Task<(BatchAnswer Answer, string? Error)> Attempt(
        HubConnection hub, OperationKind kind, string email, string password, CancellationToken stop)
    {
        var login = new { email, secret = password };
        var answer = await Siege.Exchange(hub, 1, null, new[] { new { kind = (int)kind, login } }, stop);
        return (answer, answer.Replies[0].Pass is null ? $"{answer.Replies[0].Error}: {answer.Replies[0].Message}" : null);
    }

    private static double Median(List<double> times) => times.Count == 0 ? double.NaN : times[times.Count / 2];
}
