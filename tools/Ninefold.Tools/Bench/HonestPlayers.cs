using System.Net;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Game.Guilds;

namespace Ninefold.Tools.Bench;

/// <summary>
/// Honest players doing what the game does in numbers, where only the server's own defence could make them wait: a
/// server just started, a busy chat, and a restart under players who share one address.
/// </summary>
internal static class HonestPlayers
{
    private const double MostNewcomerSeconds = 2;
    private const int Posters = 1_000;
    private const int PosterAddresses = 16;
    private const int LoadedLeaves = 19_900;
    private static readonly TimeSpan PostEvery = TimeSpan.FromSeconds(3);

    public static Attack ColdStart { get; } = new(
        "cold_start",
        $"{Attacks.Newcomers} newcomers in {Attacks.RushSeconds} s on a server just started, each from an address of its own",
        Newcomer)
    {
        Clients = Attacks.Newcomers,
        IsCold = true,
        Report = NewcomersWaited,
    };

    public static Attack ChatPosters { get; } = new(
        "chat_posters",
        $"{Posters} accounts each say a global chat line every {PostEvery.TotalSeconds} s, while the other player listens",
        Post)
    {
        Clients = Posters,
        Prepare = SignUpPosters,
        ProbeListensTo = GlobalChat.Path,
        Report = siege => Task.FromResult<(string, object)[]>(
            [("lines_per_second", $"{siege.Answers / siege.Attacked.TotalSeconds:F0}")]),
    };

    public static Attack AfterRestart { get; } = new(
        "after_restart",
        $"right after a restart, one account loads its {LoadedLeaves} leaves before the other player's writes, both on one address and signed in before",
        (_, _, stop) => Task.Delay(Timeout.Infinite, stop))
    {
        Prepare = siege => Attacks.Accounts(siege, 1, (hub, pass) => Attacks.Bulk(hub, pass, LoadedLeaves)),
        AfterRestart = Load,
        Report = siege => Task.FromResult<(string, object)[]>(
            [("load_s", $"{siege.Timings.Single() / 1000:F2}"), ("loader", siege.Tally)]),
    };

    /// <summary>Newcomers one after another over the rush on a server that nothing warmed, each from an address of its own.</summary>
    private static async Task Newcomer(Siege siege, int client, CancellationToken stop)
    {
        await Task.Delay(TimeSpan.FromSeconds((double)Attacks.RushSeconds * client / Attacks.Newcomers), stop);
        var (taken, longest) = await Attacks.Newcomer(siege, CancellationToken.None, IPAddress.Parse($"127.0.4.{client + 1}"));
        siege.Timings.Enqueue(taken);
        siege.Longest.Enqueue(longest);
    }

    private static Task<(string, object)[]> NewcomersWaited(Siege siege)
    {
        var (taken, longest) = (siege.Timings.Order().Select(time => time / 1000).ToList(), siege.Longest.Max() / 1000);
        if (taken.Count < Attacks.Newcomers || taken[^1] > MostNewcomerSeconds) siege.Exceeded.Add("newcomer_worst_s");
        return Task.FromResult<(string, object)[]>(
        [
            ("newcomers", taken.Count),
            ("newcomer_median_s", $"{taken[taken.Count / 2]:F2}"),
            ("newcomer_worst_s", $"{taken[^1]:F2} (from the sign-up to the first team; at most {MostNewcomerSeconds})"),
            ("newcomer_longest_wait_s", $"{longest:F2} (for one answer)"),
        ]);
    }

    /// <summary>The posters sign up and take a name, each on a line of its own that stays, from one of a few addresses.</summary>
    private static async Task SignUpPosters(Siege siege)
    {
        var passes = new Pass[Posters];
        await Parallel.ForEachAsync(Enumerable.Range(0, Posters), new ParallelOptions { MaxDegreeOfParallelism = 16 }, async (poster, stop) =>
        {
            var line = await siege.Dial(IPAddress.Parse($"127.0.5.{(poster % PosterAddresses) + 1}"), stop);
            var pass = await Siege.SignUp(line, stop);
            var name = Siege.Write($"server1/playerdata/{pass.AccountId}/forshow", "name", NameOf(poster));
            await Siege.Exchange(line, 2, pass.Token, Siege.Many(name, 1), stop);
            (passes[poster], siege.Lines[poster]) = (pass, [line]);
        });
        siege.Passes.AddRange(passes);
    }

    /// <summary>Each poster says a line every 3 s, as its pace lets it, the posters spread evenly over those 3 s.</summary>
    private static async Task Post(Siege siege, int poster, CancellationToken stop)
    {
        var (line, pass) = (siege.Lines[poster][0], siege.Passes[poster]);
        try
        {
            await Task.Delay(PostEvery * poster / Posters, stop);
            for (var sequence = 3L; !stop.IsCancellationRequested; sequence++)
            {
                var next = Task.Delay(PostEvery, stop);
                var said = Siege.Write(GlobalChat.Path, PushKeys.After(null, DateTimeOffset.UtcNow), new
                {
                    uid = pass.AccountId,
                    server = "server1",
                    msg = $"{NameOf(poster)}: {new string('w', ChatMessage.MaxLength)}",
                    timestamp = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(),
                });
                siege.Answered(await Siege.Exchange(line, sequence, pass.Token, Siege.Many(said, 1), stop));
                await next;
            }
        }
        finally
        {
            await line.DisposeAsync();
        }
    }

    /// <summary>Right after the restart, the loader loads its record with the token from before it, on the other player's address.</summary>
    private static async Task Load(Siege siege)
    {
        await using var line = await siege.Dial();
        var load = Siege.Many("""{"kind":4,"target":"getdata","value":{"server":1,"deviceid":"pc"}}""", 1);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        siege.Answered(await Siege.Exchange(line, 100, siege.Passes[0].Token, load));
        siege.Timings.Enqueue(clock.Elapsed.TotalMilliseconds);
    }

    private static string NameOf(int poster) => $"Poster{poster}";
}
