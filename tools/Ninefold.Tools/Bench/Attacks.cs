using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.SignalR.Client;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Game.Guilds;

namespace Ninefold.Tools.Bench;

/// <summary>What a hostile client does to a shared server, each in a few lines.</summary>
internal static class Attacks
{
    private const string ReadAppData = """{"kind":1,"target":"appdata"}""";
    private const string Ping = """{"kind":0}""";

    // Spelled once, before the attack, so that the honest player's process does not pay for them.
    private static readonly Lazy<byte[]> Zeros = new(() => Spelled("0", 3_900_000));
    private static readonly Lazy<byte[]> ManyReads = new(() => Spelled(ReadAppData, 250_000));
    private static readonly Lazy<byte[]> ManyPings = new(() => Spelled(Ping, 300_000));

    public static IReadOnlyList<Attack> All { get; } =
    [
        new("huge_batches", "batches far beyond the limit, unsigned, and at the limit from accounts of their own", HugeBatches)
        {
            Clients = 48,

            // Signed up before the unsigned batches book their address's allowance for minutes ahead.
            Prepare = siege =>
            {
                _ = (ManyReads.Value, ManyPings.Value);
                return Accounts(siege, 16, (_, _) => Task.CompletedTask);
            },
        },
        new("filling", "one account writes all the text it can to its record", Filling)
        {
            Report = siege => Task.FromResult<(string, object)[]>(
                [("stored_by_one_account_mb", $"{siege.StoredCharacters / 1e6:F1}")]),
        },
        new("quota_by_leaves", "accounts that write number leaves under long keys, one change each", QuotaByLeaves)
        {
            Clients = 8,
        },
        new("function_reads", "batches of a thousand loads of a record of 20,000 leaves", FunctionReads)
        {
            Clients = 2,
            Prepare = siege => Accounts(siege, 2, (hub, pass) => Bulk(hub, pass, leaves: 20_000)),
        },
        new("unsigned_heavy", "connections that never sign in, each sending a list of 3.9 million zeros", UnsignedHeavy)
        {
            Clients = 12,
            Prepare = _ => Task.FromResult(Zeros.Value),
        },
        new("renewal", "one account renewing before each batch, and batches each from a new connection", Renewal)
        {
            Clients = 12,
            Prepare = siege => Accounts(siege, 1, (_, _) => Task.CompletedTask),
        },
        new("fat_board_row", "a board row of 20,001 number leaves, and the board read all the while", FatBoardRow)
        {
            Report = BoardStillReads,
        },
        new("unread_answers", "bare connections that read a 3.7 M-character node and never take the answer", UnreadAnswers)
        {
            Clients = 60,
            Prepare = siege => Accounts(siege, 1, Sixteen),
        },
        new("log_flood", "unsigned malformed batches in a loop", LogFlood) { Clients = 8 },
        new("one_address_sockets", "one address holds every connection the server takes", OneAddressSockets)
        {
            MostConnections = 200,
            ProbesAfresh = true,
        },
        new("board_listeners", "6 accounts listen to a board 128 times on each of 32 connections and never read again, while a player writes their row and a neighbour writes", BoardListeners)
        {
            Clients = (ListeningAccounts * ListeningConnections) + 1,
            Prepare = siege => Accounts(siege, ListeningAccounts + 1, (_, _) => Task.CompletedTask),
            Honest = player => player.At($"{RowOf(player.Accounts.AccountId!)}/value").Set(Environment.TickCount),
            Report = NeighbourWrote,
        },
        new("fat_board_row_honest", "a board row swollen by 20,001 changes, 4,001 to a write, while a player reads the top 50", FatBoardRowHonest)
        {
            Prepare = siege => Accounts(siege, 1, (hub, pass) => Siege.Exchange(
                hub, 2, pass.Token, Siege.Many(Siege.Write(RowOf(pass.AccountId), "", new { value = 7, name = "Mira" }), 1))),
            Honest = player => player.At(Board).OrderByChild("value").Last(50).Read(),
        },
        new("unfinished_messages", "one account's 512 connections from 8 addresses, each 7.5 MB into a message that never ends", UnfinishedMessages)
        {
            Clients = 8,
            Prepare = siege => Accounts(siege, 1, (_, _) => Task.CompletedTask),
        },
        new("unread_answers_many", "40 accounts each read 16 others' public records and never take the answer", UnreadAnswersMany)
        {
            Clients = 40,
            Prepare = PublishNearlyAMillion,
        },
        new("bogus_token", "changes of password with tokens that name no sign-in, from eight addresses, beside 16 writers", BogusToken)
        {
            Clients = 16,
            Prepare = siege => Accounts(siege, 16, (_, _) => Task.CompletedTask),
            Beside = Writers,
            Report = siege => Task.FromResult<(string, object)[]>(
            [
                ("bogus_changes_per_second", $"{siege.Answers / siege.Attacked.TotalSeconds:F0}"),
                ("other_writes_per_second", $"{siege.Written / siege.Attacked.TotalSeconds:F0}"),
            ]),
        },
        new("chat_listeners", $"{ChatListenerCount} players listen to the global chat while one of them posts a line every 1.5 s", ChatListeners)
        {
            Prepare = Chatters,
            ProbeListensTo = GlobalChat.Path,
        },
        new("lane_closer", "an account reads 10,000 children of its record by key and writes 4,000 new leaves, while the honest player writes frames of 150", LaneCloser)
        {
            Honest = Frame,
            ProbePeriod = TimeSpan.FromMilliseconds(500),
            Prepare = siege => Accounts(siege, 1, (hub, pass) => Bulk(hub, pass, leaves: 10_000)),
        },
        new("newcomer_rush", $"{Newcomers} newcomers in {RushSeconds} s, each doing the game's first writes", NewcomerRush)
        {
            Clients = Newcomers,
            // The first newcomer of a fresh server waits for the server's code to be compiled, so it is not timed.
            // That code is compiled quickly at first and again, optimised, once it has run a while: the newcomers after
            // the one timed alone give it that while, as a hosted server has had, before the other player is timed.
            Prepare = async siege =>
            {
                await Newcomer(siege, CancellationToken.None);
                siege.Timings.Enqueue((await Newcomer(siege, CancellationToken.None)).Taken);
                for (var warming = 0; warming < WarmingNewcomers; warming++) await Newcomer(siege, CancellationToken.None);
            },
            Report = NewcomersIn,
        },
        SignInAttacks.SignUpFlood,
        SignInAttacks.V6SignInFlood,
        SignInAttacks.ColdSignIns,
        DatabaseOutage.Create(),
        AdmissionAttacks.IdleSockets,
        AdmissionAttacks.NegotiateFlood,
        AdmissionAttacks.HealthzFlood,
        AdmissionAttacks.UnfinishedManyAccounts,
        HonestPlayers.ColdStart,
        HonestPlayers.ChatPosters,
        HonestPlayers.AfterRestart,
    ];

    private static async Task HugeBatches(Siege siege, int client, CancellationToken stop)
    {
        switch (client % 3)
        {
            case 0:
                await Flood(siege, ManyReads.Value, stop);
                break;
            case 1:
                await Flood(siege, ManyPings.Value, stop);
                break;
            default:
                await using (var hub = await siege.Dial(stop))
                {
                    var token = siege.Passes[client / 3].Token;
                    var largest = Siege.Many(ReadAppData, TreeLimits.BatchOperations);
                    await siege.Repeat(hub, _ => (token, largest), stop);
                }

                break;
        }
    }

    private static async Task Filling(Siege siege, int client, CancellationToken stop)
    {
        await using var hub = await siege.Dial(stop);
        var pass = await Siege.SignUp(hub, stop);
        var text = new string('x', TreeLimits.TextLength);
        var parts = Enumerable.Range(0, 7).ToDictionary(part => $"{part}", _ => text);
        await siege.Repeat(
            hub,
            sequence => (pass.Token, Siege.Many(Siege.Write($"server1/users/{pass.AccountId}/fill{sequence}", "", parts), 1)),
            stop,
            answer =>
            {
                siege.Sent(pass.AccountId, 7 * text.Length);
                if (answer.Replies[0].Error is null) siege.Stored(7 * text.Length);
            });
    }

    private static async Task QuotaByLeaves(Siege siege, int client, CancellationToken stop)
    {
        await using var hub = await siege.Dial(stop);
        var pass = await Siege.SignUp(hub, stop);
        var key = new string('k', TreeLimits.KeyLength - 12);
        await siege.Repeat(hub, sequence =>
        {
            var writes = Enumerable.Range(0, TreeLimits.BatchOperations).Select(leaf =>
                Siege.Write($"server1/users/{pass.AccountId}", $"{key}{sequence}x{leaf}", leaf));
            return (pass.Token, JsonElement.Parse($"[{string.Join(',', writes)}]"));
        }, stop, _ => siege.Sent(pass.AccountId, TreeLimits.BatchOperations * (key.Length + 10)));
    }

    private static async Task FunctionReads(Siege siege, int client, CancellationToken stop)
    {
        await using var hub = await siege.Dial(stop);
        var load = Siege.Many("""{"kind":4,"target":"getdata","value":{"server":1,"deviceid":"pc"}}""", TreeLimits.BatchOperations);
        var token = (await Siege.SignIn(hub, Email(siege, client), stop)).Token;
        await siege.Repeat(hub, _ => (token, load), stop);
    }

    private static Task UnsignedHeavy(Siege siege, int client, CancellationToken stop) => Flood(siege, Zeros.Value, stop);

    /// <summary>
    /// Sends the same message again and again without reading a word, and dials again whenever it is cut off.
    /// </summary>
    private static async Task Flood(Siege siege, byte[] message, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var socket = await siege.Socket(stop);
                while (true) await socket.SendAsync(message, WebSocketMessageType.Text, true, stop);
            }
            catch (WebSocketException cutOff)
            {
                siege.Refused(cutOff);
            }
        }
    }

    /// <summary>Half renew one account's sign-ins before each batch; half send each batch on a new connection.</summary>
    private static async Task Renewal(Siege siege, int client, CancellationToken stop)
    {
        var reads = Siege.Many("""{"kind":1,"target":"appdata/state"}""", TreeLimits.BatchOperations);
        if (client % 2 == 1)
        {
            while (!stop.IsCancellationRequested)
            {
                await using var fresh = await siege.Dial(stop);
                siege.Answered(await Siege.Exchange(fresh, 1, null, reads, stop));
            }

            return;
        }

        await using var hub = await siege.Dial(stop);
        var pass = await Siege.SignIn(hub, Email(siege, 0), stop);
        for (var sequence = 2L; !stop.IsCancellationRequested; sequence += 2)
        {
            var renewed = await Siege.Exchange(hub, sequence, null, Siege.Many(JsonSerializer.Serialize(
                new { kind = (int)OperationKind.Renew, login = new { secret = pass.Renewal } }), 1), stop);
            pass = renewed.Replies[0].Pass ?? pass;
            siege.Answered(await Siege.Exchange(hub, sequence + 1, pass.Token, reads, stop));
        }
    }

    private static async Task FatBoardRow(Siege siege, int client, CancellationToken stop)
    {
        await using var hub = await siege.Dial(stop);
        var pass = await Siege.SignUp(hub, stop);
        var row = Enumerable.Range(0, 20_001).ToDictionary(leaf => $"n{leaf}", leaf => (object)leaf);
        row["value"] = 1_000_000;
        var write = Siege.Many(Siege.Write($"g1/level/{pass.AccountId}server1", "", row), 1);
        var weight = JsonSerializer.Serialize(row).Length;
        var top = Siege.Many("""{"kind":1,"target":"g1/level","query":{"orderBy":"value","limit":50,"fromEnd":true}}""", 10);
        await siege.Repeat(hub, sequence => (pass.Token, sequence % 10 == 2 ? write : top), stop, _ => siege.Sent(pass.AccountId, weight / 10));
    }

    /// <summary>Whether another player, new after the attack, can read the board.</summary>
    private static async Task<(string, object)[]> BoardStillReads(Siege siege)
    {
        using var honest = new CloudClient(siege.Server, new CloudOptions { AutoFlush = true });
        try
        {
            await honest.Accounts.SignUp($"{Guid.NewGuid():N}@example.org", AbuseBench.Password);
            await honest.At("g1/level").OrderByChild("value").Last(50).Read();
            return [("honest_board_read", "answered")];
        }
        catch (CloudException refusal)
        {
            return [("honest_board_read", $"refused: {refusal.Message}")];
        }
    }

    /// <summary>Each asks for all of a large node and never reads a byte of the answer.</summary>
    private static async Task UnreadAnswers(Siege siege, int client, CancellationToken stop)
    {
        await using var hub = await siege.Dial(stop);
        var pass = await Siege.SignIn(hub, Email(siege, 0), stop);
        using var socket = await siege.Socket(stop);
        var reads = Enumerable.Range(0, SixteenParts).Select(part =>
            $$"""{"kind":1,"target":"server1/users/{{pass.AccountId}}/big/{{part}}"}""");
        var batch = $$"""{"sequence":2,"token":"{{pass.Token}}","operations":[{{string.Join(',', reads)}}]}""";
        await Siege.Say(socket, $$"""{"type":1,"invocationId":"1","target":"{{Protocol.Exchange}}","arguments":[{{batch}}]}""", stop);
        await Task.Delay(Timeout.Infinite, stop);
    }

    private static async Task LogFlood(Siege siege, int client, CancellationToken stop)
    {
        await using var hub = await siege.Dial(stop);
        var nothing = JsonElement.Parse("[null]");
        await siege.Repeat(hub, _ => (null, nothing), stop);
    }

    /// <summary>Holds as many idle connections as the server takes, from this one address.</summary>
    private static async Task OneAddressSockets(Siege siege, int client, CancellationToken stop)
    {
        List<Task<ClientWebSocket>> sockets = [];
        for (var socket = 0; socket < 400 && !stop.IsCancellationRequested; socket++) sockets.Add(siege.Socket(stop));
        await Task.WhenAll(sockets.Select(socket => socket.ContinueWith(_ => { }, TaskScheduler.Default)));
        try
        {
            await Task.Delay(Timeout.Infinite, stop);
        }
        finally
        {
            foreach (var socket in sockets.Where(socket => socket.IsCompletedSuccessfully)) socket.Result.Dispose();
        }
    }

    private const int SixteenParts = 8;

    /// <summary>A large node, in parts as large as one write takes.</summary>
    private static async Task Sixteen(HubConnection hub, Pass pass)
    {
        var text = new string('x', TreeLimits.TextLength);
        var parts = Enumerable.Range(0, 7).ToDictionary(part => $"{part}", _ => text);
        for (var part = 0; part < SixteenParts; part++)
        {
            await Siege.Exchange(hub, 2 + part, pass.Token, Siege.Many(Siege.Write($"server1/users/{pass.AccountId}/big/{part}", "", parts), 1));
        }
    }

    /// <summary>A record of many small leaves, written as a game would be let write them.</summary>
    internal static async Task Bulk(HubConnection hub, Pass pass, int leaves)
    {
        const int PerWrite = 2000;
        for (var first = 0; first < leaves; first += PerWrite)
        {
            var part = Enumerable.Range(first, Math.Min(PerWrite, leaves - first)).ToDictionary(leaf => $"{leaf}", leaf => leaf);
            await Siege.Exchange(hub, 2 + first / PerWrite, pass.Token, Siege.Many(Siege.Write($"server1/users/{pass.AccountId}/bulk", "", part), 1));
        }
    }

    /// <summary>Signs up accounts for the attack and prepares each, keeping their e-mails for its clients.</summary>
    internal static async Task Accounts(
        Siege siege, int count, Func<HubConnection, Pass, Task> prepare)
    {
        for (var account = 0; account < count; account++)
        {
            await using var hub = await siege.Dial();
            var email = $"{Guid.NewGuid():N}@example.org";
            var login = new { email, secret = AbuseBench.Password };
            var answer = await Siege.Exchange(hub, 1, null, new[] { new { kind = (int)OperationKind.SignUp, login } });
            var pass = answer.Replies[0].Pass ?? throw new InvalidOperationException(answer.Replies[0].Message);
            siege.Emails.Add(email);
            siege.Passes.Add(pass);
            await prepare(hub, pass);
        }
    }

    /// <summary>One call of the exchange, unsigned, with the operation so many times over, as the transport frames it.</summary>
    private static byte[] Spelled(string operation, int count) => Encoding.UTF8.GetBytes(
        $$"""{"type":1,"invocationId":"1","target":"{{Protocol.Exchange}}","arguments":[{"sequence":2,"operations":[{{string.Join(',', Enumerable.Repeat(operation, count))}}]}]}""" + "\u001e");

    private static string Email(Siege siege, int client) => siege.Emails[client % siege.Emails.Count];

    private const string Board = "g1/level";
    private const int ListeningAccounts = 6;
    private const int ListeningConnections = 32;

    private static string RowOf(string account) => $"{Board}/{account}server1";

    /// <summary>
    /// Each of the accounts' connections listens to the top of the board as often as a connection may, from one of
    /// four addresses, and never sends again; the last client is the neighbour, who writes their own record.
    /// </summary>
    private static async Task BoardListeners(Siege siege, int client, CancellationToken stop)
    {
        if (client == ListeningAccounts * ListeningConnections)
        {
            await Neighbour(siege, siege.Passes[ListeningAccounts], stop);
            return;
        }

        await using var hub = await siege.Dial(IPAddress.Parse($"127.0.0.{2 + (client % 4)}"), stop);
        var token = siege.Passes[client / ListeningConnections].Token;

        // A quarter at a time, each batch light enough not to wait for the heavy lane.
        foreach (var quarter in Enumerable.Range(1, 128).Chunk(32))
        {
            var listens = quarter.Select(listener =>
                $$$"""{"kind":5,"target":"{{{Board}}}","listener":{{{listener}}},"query":{"orderBy":"value","limit":50,"fromEnd":true}}""");
            var answer = await Siege.Exchange(hub, quarter[0], token, JsonElement.Parse($"[{string.Join(',', listens)}]"), stop);
            siege.Answered(answer);
            foreach (var refused in (answer.Notices ?? []).Where(notice => notice.Reply.Error is not null))
            {
                siege.Told($"listener {refused.Reply.Error}: {refused.Reply.Message}");
            }
        }

        await Task.Delay(Timeout.Infinite, stop);
    }

    private static async Task Neighbour(Siege siege, Pass pass, CancellationToken stop)
    {
        await using var hub = await siege.Dial(stop);
        for (var sequence = 2L; !stop.IsCancellationRequested; sequence++)
        {
            await Task.Delay(5, stop);
            var clock = Stopwatch.StartNew();
            await Siege.Exchange(hub, sequence, pass.Token, Siege.Many(Siege.Write($"server1/users/{pass.AccountId}", "diamonds", sequence), 1), stop);
            siege.Timings.Enqueue(clock.Elapsed.TotalMilliseconds);
        }
    }

    private static Task<(string, object)[]> NeighbourWrote(Siege siege)
    {
        var times = siege.Timings.Order().ToList();
        return Task.FromResult<(string, object)[]>(times.Count == 0
            ? [("neighbour_writes", 0)]
            : [("neighbour_writes", times.Count), ("neighbour_p99_ms", $"{times[times.Count * 99 / 100]:F1}")]);
    }

    /// <summary>
    /// Swells a row of its own change by change, each change a number as the rules want it, so that only the row that
    /// they would leave shows what they add up to. Another player's row is on the board.
    /// </summary>
    private static async Task FatBoardRowHonest(Siege siege, int client, CancellationToken stop)
    {
        const int Leaves = 20_001;
        const int PerWrite = 4_001;
        await using var hub = await siege.Dial(stop);
        var pass = await Siege.SignUp(hub, stop);
        await Siege.Exchange(hub, 2, pass.Token, Siege.Many(Siege.Write(RowOf(pass.AccountId), "", new { value = 8 }), 1), stop);
        var writes = Enumerable.Range(0, Leaves).Chunk(PerWrite).Select(part =>
        {
            var changes = part.Select(leaf => $$"""{"path":"n{{leaf}}","value":{{leaf}}}""");
            return Siege.Many($$"""{"kind":2,"target":"{{RowOf(pass.AccountId)}}","changes":[{{string.Join(',', changes)}}]}""", 1);
        }).ToList();
        await siege.Repeat(
            hub, sequence => (pass.Token, writes[(int)(sequence % writes.Count)]), stop, _ => siege.Sent(pass.AccountId, PerWrite * 24), first: 3);
    }
    private const int UnfinishedBytes = 7_500_000;

    /// <summary>
    /// Signs each of its 64 connections in with one batch, then sends most of a message and never its separator, one
    /// more byte every ten seconds.
    /// </summary>
    private static Task UnfinishedMessages(Siege siege, int client, CancellationToken stop) =>
        Unfinished(siege, IPAddress.Parse($"127.0.0.{client + 1}"), siege.Passes[0].Token, 64, stop);

    /// <summary>
    /// So many connections from one address, each signed in with the token's first batch, then 7.5 MB into a message
    /// that never ends.
    /// </summary>
    internal static async Task Unfinished(Siege siege, IPAddress from, string token, int count, CancellationToken stop)
    {
        var zeros = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("0,", 32 * 1024)));
        var lines = await Task.WhenAll(Enumerable.Range(0, count).Select(async line =>
        {
            try
            {
                var socket = await Bare(siege, from, receiveBuffer: null, stop);
                await Siege.Say(socket, Invocation("1", $$"""{"sequence":{{line + 2}},"token":"{{token}}","operations":[{"kind":0}]}"""), stop);
                return socket;
            }
            catch (Exception failure) when (failure is WebSocketException or HttpRequestException)
            {
                siege.Refused(failure);
                return null;
            }
        }));
        var open = lines.OfType<ClientWebSocket>().ToList();
        try
        {
            var start = Encoding.UTF8.GetBytes($$"""{"type":1,"invocationId":"2","target":"{{Protocol.Exchange}}","arguments":[{"sequence":99,"token":"{{token}}","operations":[""");
            await Task.WhenAll(open.Select(async socket =>
            {
                try
                {
                    await socket.SendAsync(start, WebSocketMessageType.Text, false, stop);
                    for (var sent = start.Length; sent < UnfinishedBytes; sent += zeros.Length)
                    {
                        await socket.SendAsync(zeros, WebSocketMessageType.Text, false, stop);
                    }

                    while (true)
                    {
                        await Task.Delay(TimeSpan.FromSeconds(10), stop);
                        await socket.SendAsync(zeros.AsMemory(0, 1), WebSocketMessageType.Text, false, stop);
                    }
                }
                catch (WebSocketException cutOff)
                {
                    siege.Refused(cutOff);
                }
            }));
        }
        finally
        {
            open.ForEach(socket => socket.Dispose());
        }
    }

    /// <summary>
    /// Each of the first 40 accounts reads the public records of 16 others on a line of its own, from an address of its
    /// own, that takes 4 KB at a time.
    /// </summary>
    private static async Task UnreadAnswersMany(Siege siege, int client, CancellationToken stop)
    {
        await using var hub = await siege.Dial(stop);
        var pass = await Siege.SignIn(hub, siege.Emails[client], stop);
        using var socket = await Bare(siege, IPAddress.Parse($"127.0.1.{client + 1}"), receiveBuffer: 4096, stop);
        var reads = Enumerable.Range(1, 16).Select(other =>
            $$"""{"kind":1,"target":"server1/playerdata/{{siege.Passes[(client + other) % siege.Passes.Count].AccountId}}"}""");
        var batch = $$"""{"sequence":2,"token":"{{pass.Token}}","operations":[{{string.Join(',', reads)}}]}""";
        await Siege.Say(socket, Invocation("1", batch), stop);
        await Task.Delay(Timeout.Infinite, stop);
    }

    /// <summary>
    /// Signs up 41 accounts, and has each write some 0.9 M characters of its public record beside the others, every one
    /// of them spelled in six on the way out, in batches light enough to pass as a game's.
    /// </summary>
    private static async Task PublishNearlyAMillion(Siege siege)
    {
        const int PerLeaf = 3_800;
        await Accounts(siege, 41, (_, _) => Task.CompletedTask);
        var text = JsonSerializer.Serialize(new string('é', PerLeaf));
        await Task.WhenAll(siege.Passes.Select(async pass =>
        {
            await using var hub = await siege.Dial();
            for (var leaf = 0; leaf < 900_000 / PerLeaf; leaf++)
            {
                var change = $$"""{"kind":2,"target":"server1/playerdata/{{pass.AccountId}}/shown","changes":[{"path":"{{leaf}}","value":{{text}}}]}""";
                await Siege.Exchange(hub, 2 + leaf, pass.Token, JsonElement.Parse($"[{change}]"));
            }
        }));
    }

    /// <summary>A bare connection from the given loopback address, with a receive buffer that small where one is given.</summary>
    private static async Task<ClientWebSocket> Bare(Siege siege, IPAddress from, int? receiveBuffer, CancellationToken stop)
    {
        var sockets = new SocketsHttpHandler
        {
            ConnectCallback = async (context, connecting) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                if (receiveBuffer is { } size) socket.ReceiveBufferSize = size;
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(context.DnsEndPoint, connecting);
                return new NetworkStream(socket, ownsSocket: true);
            },
        };
        var line = new ClientWebSocket();
        if (receiveBuffer is { } buffer) line.Options.SetBuffer(buffer, buffer);
        await line.ConnectAsync(new Uri($"ws://{siege.Server.Authority}/{Protocol.HubPath}"), new HttpMessageInvoker(sockets), stop);
        await Siege.Say(line, """{"protocol":"json","version":1}""", stop);
        return line;
    }

    private static string Invocation(string id, string batch) =>
        $$"""{"type":1,"invocationId":"{{id}}","target":"{{Protocol.Exchange}}","arguments":[{{batch}}]}""";

    /// <summary>Each change on a connection of its own, two to an address, with a new made-up token each time.</summary>
    private static async Task BogusToken(Siege siege, int client, CancellationToken stop)
    {
        await using var hub = await siege.Dial(IPAddress.Parse($"127.0.3.{(client / 2) + 1}"), stop);
        var change = Siege.Many(JsonSerializer.Serialize(
            new { kind = (int)OperationKind.ChangePassword, login = new { secret = "a new password" } }), 1);
        await siege.Repeat(hub, _ => ($"{Guid.NewGuid():N}{Guid.NewGuid():N}", change), stop);
    }

    /// <summary>Players who each write their own record as fast as they are let, on a connection of their own.</summary>
    private static Task Writers(Siege siege, CancellationToken stop) => Task.WhenAll(siege.Passes.Select(async pass =>
    {
        await using var player = await siege.Dial(stop);
        for (var sequence = 2L; !stop.IsCancellationRequested; sequence++)
        {
            await Siege.Exchange(
                player, sequence, pass.Token, Siege.Many(Siege.Write($"server1/users/{pass.AccountId}", "diamonds", sequence), 1), stop);
            siege.Wrote();
        }
    }));

    private const int ChatListenerCount = 150;
    internal const int Newcomers = 40;
    private const int WarmingNewcomers = 20;
    internal const int RushSeconds = 10;

    /// <summary>The batches of the game's first minutes, from the sign-up to the first team, with the player's own keys left out.</summary>
    private static readonly Lazy<string[]> FirstWrites = new(() =>
    {
        using var file = new StreamReader(typeof(Attacks).Assembly.GetManifestResourceStream("FirstWrites.jsonl")!);
        return file.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    });

    /// <summary>
    /// Players who each take a name, the first forty of whom say a line, set up before the quiet writes, as a server
    /// with a busy chat has them already.
    /// </summary>
    private static async Task Chatters(Siege siege)
    {
        // Four at a time: the server checks only so many passwords at once, and refuses an address's sign-ups past
        // the four that it may have waiting.
        var players = new CloudClient[ChatListenerCount];
        var signUps = new ParallelOptions { MaxDegreeOfParallelism = 4 };
        await Parallel.ForEachAsync(Enumerable.Range(0, ChatListenerCount), signUps, async (index, _) =>
        {
            var player = new CloudClient(siege.Server, new CloudOptions { AutoFlush = true });
            await player.Accounts.SignUp($"{Guid.NewGuid():N}@example.org", AbuseBench.Password);
            await player.At($"server1/playerdata/{player.Accounts.AccountId}/forshow/name").Set($"Chatter{index}");
            players[index] = player;
        });
        siege.Players.AddRange(players);
        string? key = null;
        foreach (var player in siege.Players.Take(ChatRoom.ShownMessages)) key = await Say(siege, player, key);
    }

    /// <summary>The chatters all listen to the global chat, while the first says another line every second and a half.</summary>
    private static async Task ChatListeners(Siege siege, int client, CancellationToken stop)
    {
        var players = siege.Players;
        List<IDisposable> listening = [];
        try
        {
            string? key = null;
            listening.AddRange(players.Select(player => player.At(GlobalChat.Path).Listen(_ => { })));
            while (!stop.IsCancellationRequested)
            {
                await Task.Delay(TimeSpan.FromSeconds(1.5), stop);
                key = await Say(siege, players[0], key);
            }
        }
        finally
        {
            listening.ForEach(listener => listener.Dispose());
            foreach (var player in players) player.Dispose();
        }
    }

    /// <summary>A line as long as a line may be, after the one before it, which a key of the time follows anyway.</summary>
    private static async Task<string> Say(Siege siege, CloudClient player, string? after)
    {
        var uid = player.Accounts.AccountId;
        var line = PushKeys.After(after, DateTimeOffset.UtcNow);
        var text = new string('w', ChatMessage.MaxLength);
        await player.At($"{GlobalChat.Path}/{line}").Set(new
        {
            uid,
            server = "server1",
            msg = $"Chatter{siege.Players.IndexOf(player)}: {text}",
            timestamp = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(),
        });
        return line;
    }

    /// <summary>One legal batch after another, each of which holds the store long.</summary>
    private static async Task LaneCloser(Siege siege, int client, CancellationToken stop)
    {
        await using var hub = await siege.Dial(stop);
        var pass = await Siege.SignIn(hub, Email(siege, 0), stop);
        var record = $"server1/users/{pass.AccountId}";
        var byKey = Siege.Many($$$"""{"kind":1,"target":"{{{record}}}/bulk","query":{"limit":10000}}""", 1);
        var leaves = Enumerable.Range(0, 4000).ToDictionary(leaf => $"{leaf}", leaf => leaf);
        await siege.Repeat(hub, sequence => (pass.Token, sequence % 2 == 0
            ? byKey
            : Siege.Many(Siege.Write($"{record}/new{sequence}", "", leaves), 1)), stop);
    }

    /// <summary>Newcomers one after another, evenly over the rush, each timed from its sign-up to its first team.</summary>
    private static async Task NewcomerRush(Siege siege, int client, CancellationToken stop)
    {
        await Task.Delay(TimeSpan.FromSeconds((double)RushSeconds * client / Newcomers), stop);

        // One that has begun finishes, however late in the rush.
        var (taken, _) = await Newcomer(siege, CancellationToken.None);
        siege.Timings.Enqueue(taken);
    }

    private static Task<(string, object)[]> NewcomersIn(Siege siege)
    {
        var (alone, rush) = (siege.Timings.First() / 1000, siege.Timings.Skip(1).Select(taken => taken / 1000).Order().ToList());
        var (median, worst) = (rush[rush.Count / 2], rush[^1]);
        if (rush.Count < Newcomers || worst > 3 * alone) siege.Exceeded.Add("newcomer_ratio");
        return Task.FromResult<(string, object)[]>(
        [
            ("newcomer_alone_s", $"{alone:F2}"),
            ("newcomer_median_s", $"{median:F2}"),
            ("newcomer_worst_s", $"{worst:F2}"),
            ("newcomer_ratio", $"{worst / alone:F2} of {rush.Count} (at most 3)"),
        ]);
    }

    /// <summary>
    /// A newcomer's first writes, as the game sends them, from another address where one is given; how long they took,
    /// and the longest of its batches, in milliseconds.
    /// </summary>
    internal static async Task<(double Taken, double Longest)> Newcomer(Siege siege, CancellationToken stop, IPAddress? from = null)
    {
        var clock = Stopwatch.StartNew();
        await using var hub = await siege.Dial(from, stop);
        var email = $"{Guid.NewGuid():N}@guest.invalid";
        var login = new { email, secret = AbuseBench.Password };
        var answer = await Siege.Exchange(hub, 1, null, new[] { new { kind = (int)OperationKind.SignUp, login } }, stop);
        var pass = answer.Replies[0].Pass ?? throw new InvalidOperationException(answer.Replies[0].Message);
        var longest = clock.Elapsed.TotalMilliseconds;
        var name = $"N{pass.AccountId[..10]}";
        foreach (var (sequence, batch) in FirstWrites.Value.Index())
        {
            var operations = batch.Replace("{uid}", pass.AccountId, StringComparison.Ordinal)
                .Replace("{email}", email, StringComparison.Ordinal)
                .Replace("{device}", pass.AccountId, StringComparison.Ordinal)
                .Replace("{name}", name, StringComparison.Ordinal);
            var sent = clock.Elapsed.TotalMilliseconds;
            siege.Answered(await Siege.Exchange(hub, sequence + 2, pass.Token, JsonElement.Parse(operations), stop));
            longest = Math.Max(longest, clock.Elapsed.TotalMilliseconds - sent);
        }

        return (clock.Elapsed.TotalMilliseconds, longest);
    }

    /// <summary>A frame of 150 values, each its own change, as a game writes after a battle; no more than twice a second.</summary>
    private static Task Frame(CloudClient player) => player.At($"server1/users/{player.Accounts.AccountId}/frame")
        .Update(Enumerable.Range(0, 150).ToDictionary(value => $"{value}", object? (_) => Environment.TickCount));
}
