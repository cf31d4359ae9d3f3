using System.CommandLine;
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;

namespace Ninefold.Tools.Bench;

/// <summary>
/// Another player's writes while hostile clients try to hold the store, against the same writes without them, on a
/// server with the hosted game's limits. Also how much one account manages to store in ten seconds.
/// </summary>
internal static class AbuseBench
{
    private const int Attackers = 16;
    private const int HugeReads = 250_000;
    private const int HugePings = 300_000;
    private const string Reading = """{"kind":1,"target":"appdata"}""";
    private const string Pinging = """{"kind":0}""";

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Calm = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Storm = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan WritePeriod = TimeSpan.FromMilliseconds(5);

    public static Command Create()
    {
        var command = new Command("abuse", "Another player's writes while hostile clients try to stall the server.");
        command.SetAction((_, _) => Run());
        return command;
    }

    private static async Task Run()
    {
        var folder = Directory.CreateTempSubdirectory("ninefold-bench-");
        try
        {
            using var server = await ServerProcess.Start(folder.FullName, database: null, isPaced: true);
            using var honest = new CloudClient(server.Address, new CloudOptions { AutoFlush = true });
            await honest.Accounts.SignUp($"{Guid.NewGuid():N}@example.org", Guid.NewGuid().ToString());

            await TimeWrites(honest, WarmUp);
            var calm = await TimeWrites(honest, Calm);
            using var storm = new CancellationTokenSource();
            var attacks = await StartAttacks(server.Address, storm.Token);
            var stormy = await TimeWrites(honest, Storm);
            storm.Cancel();
            var stored = await attacks.Stored;
            await Task.WhenAll(attacks.Running.Select(attack => attack.ContinueWith(_ => { })));
            await Task.WhenAll(attacks.Hubs.Select(hub => hub.DisposeAsync().AsTask()));

            Console.WriteLine($"calm_write_p99_ms: {Percentile99(calm):F1}");
            Console.WriteLine($"stormy_write_p99_ms: {Percentile99(stormy):F1}");
            Console.WriteLine($"stall_ratio: {Percentile99(stormy) / Percentile99(calm):F2}");
            Console.WriteLine($"stored_by_one_account_in_10s_mb: {stored / 1e6:F1}");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<List<double>> TimeWrites(CloudClient player, TimeSpan stretch)
    {
        var diamonds = player.At($"server1/users/{player.Accounts.AccountId}/diamonds");
        List<double> times = [];
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < stretch;)
        {
            await Task.Delay(WritePeriod);
            var watch = Stopwatch.StartNew();
            await diamonds.Set(times.Count);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }

        return times;
    }

    private static double Percentile99(List<double> times) => times.Order().ElementAt(times.Count * 99 / 100);

    /// <summary>
    /// Batches far beyond the limit, read and pinged before signing in; batches at the limit, each from an account of
    /// its own; and one account that writes all it can to its record.
    /// </summary>
    private static async Task<Attacks> StartAttacks(Uri server, CancellationToken stop)
    {
        List<HubConnection> hubs = [];
        List<Task> running = [];
        async Task<HubConnection> Dial()
        {
            var hub = new HubConnectionBuilder().WithUrl(new Uri(server, Protocol.HubPath))
                .AddJsonProtocol(json => json.PayloadSerializerOptions = Protocol.Json).Build();
            await hub.StartAsync(stop);
            hubs.Add(hub);
            return hub;
        }

        var hugeReads = Operations(Reading, HugeReads);
        var hugePings = Operations(Pinging, HugePings);
        var largest = Operations(Reading, TreeLimits.BatchOperations);

        for (var attacker = 0; attacker < Attackers; attacker++)
        {
            running.Add(Repeat(await Dial(), null, _ => hugeReads, stop));
            running.Add(Repeat(await Dial(), null, _ => hugePings, stop));
            var reader = await Dial();
            running.Add(Repeat(reader, (await SignUp(reader)).Token, _ => largest, stop));
        }

        var writer = await Dial();
        var pass = await SignUp(writer);
        var filling = Fill(writer, pass, stop);
        running.Add(filling);
        return new Attacks(hubs, running, filling);
    }

    private static async Task<long> Fill(HubConnection hub, Pass pass, CancellationToken stop)
    {
        var text = new string('x', TreeLimits.TextLength);
        long stored = 0;
        await Repeat(hub, pass.Token, sequence =>
        {
            var write = new
            {
                kind = (int)OperationKind.Write,
                target = $"server1/users/{pass.AccountId}/fill{sequence}",
                changes = Enumerable.Range(0, 7).Select(part => new { path = $"{part}", value = text }),
            };
            return JsonSerializer.SerializeToElement(new[] { write }, Protocol.Json);
        }, stop, answer =>
        {
            if (answer.Replies[0].Error is null)
            {
                stored += 7 * text.Length;
            }
        });
        return stored;
    }

    private static async Task Repeat(
        HubConnection hub, string? token, Func<long, JsonElement> operations, CancellationToken stop,
        Action<BatchAnswer>? answered = null)
    {
        for (var sequence = 1L; !stop.IsCancellationRequested; sequence++)
        {
            try
            {
                var batch = new { sequence, token, operations = operations(sequence) };
                var answer = await hub.InvokeAsync<BatchAnswer>(Protocol.Exchange, batch, stop).WaitAsync(stop);
                answered?.Invoke(answer);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            catch (HubException)
            {
                // A refused batch is what the server should do; the attacker simply sends the next.
            }
        }
    }

    private static JsonElement Operations(string operation, int count)
    {
        var text = new StringBuilder("[");
        text.AppendJoin(',', Enumerable.Repeat(operation, count));
        return JsonElement.Parse(text.Append(']').ToString());
    }

    private static async Task<Pass> SignUp(HubConnection hub)
    {
        var login = new { email = $"{Guid.NewGuid():N}@example.org", secret = Guid.NewGuid().ToString() };
        var batch = new { sequence = 1, operations = new[] { new { kind = (int)OperationKind.SignUp, login } } };
        var answer = await hub.InvokeAsync<BatchAnswer>(Protocol.Exchange, batch);
        return answer.Replies[0].Pass ?? throw new InvalidOperationException(answer.Replies[0].Message);
    }

    private sealed record Attacks(List<HubConnection> Hubs, List<Task> Running, Task<long> Stored);
}
