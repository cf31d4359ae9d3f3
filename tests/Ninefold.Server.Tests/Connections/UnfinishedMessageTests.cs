using System.IO.Pipelines;
using System.Net.WebSockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Ninefold.Cloud;
using Ninefold.Server.Connections;

namespace Ninefold.Server.Tests.Connections;

/// <summary>What signed-in connections can make the server hold of messages that they never finish.</summary>
public sealed class UnfinishedMessageTests : ServerFixture
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task One_accounts_unfinished_messages_are_held_only_within_its_bound_and_only_for_a_few_seconds()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("a@b.c", Password);
        var lines = new List<BareLine>();
        for (var line = 0; line < 3; line++)
        {
            lines.Add(await BareLine.Dial(Server.Address));
            await lines[^1].SignIn(pass.Token);
        }

        // Each a good part of the largest message, so that two fit the account's bound and the third does not.
        var start = Encoding.UTF8.GetBytes(BareLine.Invocation("").Replace("[]}", """[{"sequence":2,"operations":["""));
        var zeros = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("0,", 32 * 1024)));
        foreach (var line in lines)
        {
            try
            {
                await line.Send(start);
                for (var sent = 0; sent < 7_000_000; sent += zeros.Length)
                {
                    await line.Send(zeros);
                }
            }
            catch (WebSocketException)
            {
                // Closed as it passed the bound.
            }
        }

        // One at once, as the server's clock has not moved: the line that passed the bound.
        var closed = lines.Select(line => line.Closed()).ToList();
        await Task.WhenAny(closed).WaitAsync(Patience);

        // The others once their messages' time is up, on the server's clock, from whenever each was last read.
        var all = Task.WhenAll(closed);
        using var patience = new CancellationTokenSource(Patience);
        while (!all.IsCompleted)
        {
            patience.Token.ThrowIfCancellationRequested();
            Time.Advance(Options.MessageTime);
            await Task.WhenAny(all, Task.Delay(50, patience.Token));
        }

        await all;

        var player = await NewPlayer();
        await player.At("open/fine").Set(true);
        lines.ForEach(line => line.Dispose());
    }

    [Fact]
    public async Task A_line_whose_batches_wait_is_read_only_a_little_ahead_and_its_large_message_then_goes_in()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("a@b.c", Password);
        using var line = await BareLine.Dial(Server.Address, sendBuffer: 16 * 1024);
        await line.SignIn(pass.Token);
        using var gauge = new BufferGauge(Server);
        using var hold = new ManualResetEventSlim();
        var holding = Server.Run(_ => hold.Wait(Patience));
        string Batch(int sequence, string more = "") => BareLine.Invocation(
            $$"""{"sequence":{{sequence}},"token":"{{pass.Token}}","operations":[{"kind":2,"target":"open","changes":[{"path":"b{{sequence}}","value":1}]}{{more}}]}""");

        // The first waits for the store, and the hub reads no further than the second until it is done.
        await line.Say(Batch(2));
        await line.Say(Batch(3));
        var before = gauge.Held;
        var large = Encoding.UTF8.GetBytes(Batch(4, $$""",{"kind":0,"padding":"{{new string('x', 7_000_000)}}"}""") + '\u001e');
        var sending = Task.Run(async () =>
        {
            for (var at = 0; at < large.Length; at += 64 * 1024)
            {
                await line.Send(large.AsMemory(at, Math.Min(64 * 1024, large.Length - at)));
            }
        });

        // Until the socket has long taken nothing more, and the server's buffers no more either.
        using var patience = new CancellationTokenSource(Patience);
        for (var (still, last) = (0, -1L); still < 20; await Task.Delay(5, patience.Token))
        {
            Assert.False(sending.IsCompleted);
            (still, last) = line.IsBackedUp && gauge.Held == last ? (still + 1, last) : (0, gauge.Held);
        }

        // The socket's read-ahead, with room to spare; the transport on its own held 1 MB.
        Assert.InRange(gauge.Held - before, 0, 4 * Options.ReadAheadBytes);
        hold.Set();
        await holding;
        await sending.WaitAsync(Patience);
        await line.Answers(3).WaitAsync(Patience);
        Assert.True((await Server.Get("open/b4")).Exists);
    }

    [Fact]
    public async Task A_large_batch_read_at_its_accounts_pace_is_answered_once_that_pace_allows_and_is_paid_for_once()
    {
        await Restart(Options with { OperationsPerSecond = 10 });
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("a@b.c", Password);
        using var line = await BareLine.Dial(Server.Address);
        await line.SignIn(pass.Token);
        var account = Server.Share.ForToken(pass.Token)!;

        // Some 300 units, 25 s past the pace's lead, in two parts, the first held unfinished before the second comes.
        var batch = Encoding.UTF8.GetBytes(BareLine.Invocation(
            $$"""{"sequence":2,"token":"{{pass.Token}}","operations":[{"kind":2,"target":"open","changes":[{"path":"b","value":1}]},{"kind":0,"padding":"{{new string('x', 76_800)}}"}]}""") + '\u001e');
        await line.Send(batch.AsMemory(0, 1_000));
        await Eventually(() => Server.Holders.Read().Any(held => held.Holder == pass.AccountId && held.Unfinished > 0));
        await line.Send(batch.AsMemory(1_000));

        // The clock moves only by what the account owes, read by read, well past the message's own time: what the
        // line waits is the server's. Were the batch booked again as it is admitted, on its account it would owe as
        // much once more, and on its line it would wait with its account owing nothing.
        var answer = line.Answer();
        var waited = TimeSpan.Zero;
        await Eventually(() =>
        {
            var owed = answer.IsCompleted ? TimeSpan.Zero : account.Pace.Owed;
            Time.Advance(owed);
            waited += owed;
            return answer.IsCompleted;
        });
        await answer;
        Assert.InRange(waited.TotalSeconds, 20, 30);
        Assert.Equal(1, (await Server.Get("open/b")).AsInt());
        Assert.Equal(TimeSpan.Zero, account.Pace.Owed);
    }

    [Fact]
    public async Task An_account_holds_only_so_many_connections_and_its_oldest_makes_room_for_its_newest()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        var pass = await hub.SignUp("a@b.c", Password);
        var lines = new List<BareLine>();
        for (var line = 0; line < Options.ConnectionsPerAccount; line++)
        {
            lines.Add(await BareLine.Dial(Server.Address));
            await lines[^1].SignIn(pass.Token);
        }

        // The hub's own line signed the account up, and so was the first.
        lines.Add(await BareLine.Dial(Server.Address));
        await lines[^1].SignIn(pass.Token);

        await lines[0].Closed().WaitAsync(Patience);
        await Assert.ThrowsAnyAsync<Exception>(() => hub.Exchange(pass.Token, """{"kind":0}""").WaitAsync(Patience));
        await lines[^1].SignIn(pass.Token).WaitAsync(Patience);
        lines.ForEach(line => line.Dispose());
    }

    [Fact]
    public async Task A_signed_in_line_past_its_accounts_lead_waits_before_reading_more_and_not_on_its_messages_time()
    {
        var line = new PacedLine();

        // Sixteen units within the lead, read at once; then 256 more, 22.2 s past it.
        var reading = await line.Begin(16);
        Assert.Equal(16 * line.Unit, line.Intake.Held);
        await line.Send(new byte[256 * line.Unit]);
        Assert.InRange(line.Account.Pace.Owed.TotalSeconds, 22.1, 22.3);

        // Past the message's own time, the line still waits, unread beyond what it held.
        line.Time.Advance(line.Options.MessageTime + TimeSpan.FromSeconds(5));
        Assert.Equal((false, false, 16 * line.Unit), (line.IsClosed, reading.IsCompleted, line.Intake.Held));
        line.Time.Advance(TimeSpan.FromSeconds(8));
        Assert.Equal((false, 272 * line.Unit), (line.IsClosed, line.Intake.Held));

        // Once whole, it is taken off its account's charge, and off no other holder's.
        await line.Send("\u001e"u8.ToArray());
        var result = await reading;
        line.Reader.AdvanceTo(result.Buffer.End);
        Assert.Equal(0, line.Reader.TakePaid(line.Share.ForAddress(line.Visitor.Address), long.MaxValue));
        Assert.Equal(272, line.Reader.TakePaid(line.Account, long.MaxValue));
        Assert.Equal(0, line.Reader.TakePaid(line.Account, long.MaxValue));
        line.Reader.Ended();
    }

    [Fact]
    public async Task A_message_left_unfinished_after_its_wait_is_closed_once_its_own_time_is_up()
    {
        var line = new PacedLine();
        _ = await line.Begin(16);

        // A wait of 4.6 s, and then the sender sends nothing more: it has its own time still.
        await line.Send(new byte[80 * line.Unit]);
        line.Time.Advance(TimeSpan.FromSeconds(4.6));
        line.Time.Advance(line.Options.MessageTime - TimeSpan.FromSeconds(0.1));
        Assert.False(line.IsClosed);
        line.Time.Advance(TimeSpan.FromSeconds(0.2));
        Assert.True(line.IsClosed);
        line.Reader.Ended();
    }

    [Theory]
    [InlineData(64 * 1024, 0)]
    [InlineData(TreeLimits.MessageBytes, 1)]
    public async Task A_message_in_parts_reaches_the_hub_once_it_ends_or_passes_the_largest_and_is_held_meanwhile(
        int before, int past)
    {
        var options = ServerOptions.ForTests("", new FakeTimeProvider());
        var share = new FairShare(options);
        var intake = new Intake(share, new Outgoing(options), options);
        var visitor = new Doorman.Visitor("203.0.113.1", () => { }) { IsSignedIn = true };
        var pipe = new Pipe(new PipeOptions(readerScheduler: PipeScheduler.Inline, pauseWriterThreshold: 0));
        var reader = new IntakeReader(intake, pipe.Reader, visitor, options.Time, CancellationToken.None);

        // Each part would have had the hub search all that came before it for the message's end. Off the test's own
        // context, each part is read as it is written.
        var reading = await Task.Run(async () =>
        {
            var reading = reader.ReadAsync().AsTask();
            for (var sent = 0; sent < before; sent += 4096)
            {
                await pipe.Writer.WriteAsync(new byte[4096]);
            }

            return reading;
        });

        Assert.False(reading.IsCompleted);
        Assert.Equal(before, intake.Held);
        await pipe.Writer.WriteAsync(past > 0 ? new byte[past] : "\u001e"u8.ToArray());
        var result = await reading;

        Assert.Equal(before + 1, result.Buffer.Length);
        reader.AdvanceTo(result.Buffer.End);
        Assert.Equal(0, intake.Held);
        reader.Ended();
    }

    /// <summary>
    /// A signed-in connection's reader at ten operations a second, with five seconds' lead: fifty units, some 12.8 KB.
    /// </summary>
    private sealed class PacedLine
    {
        private readonly Pipe pipe = new(new PipeOptions(readerScheduler: PipeScheduler.Inline, pauseWriterThreshold: 0));

        public PacedLine()
        {
            Options = ServerOptions.ForTests("", Time) with { OperationsPerSecond = 10 };
            Share = new FairShare(Options);
            Intake = new Intake(Share, new Outgoing(Options), Options);
            Visitor = new Doorman.Visitor("203.0.113.1", () => IsClosed = true) { Account = "account", IsSignedIn = true };
            Reader = new IntakeReader(Intake, pipe.Reader, Visitor, Time, CancellationToken.None);
        }

        public FakeTimeProvider Time { get; } = new();

        public ServerOptions Options { get; }

        public FairShare Share { get; }

        public Intake Intake { get; }

        public Doorman.Visitor Visitor { get; }

        public IntakeReader Reader { get; }

        public Holder Account => Share.ForAccount("account");

        public int Unit => Options.CharactersSentPerOperation;

        public bool IsClosed { get; private set; }

        /// <summary>Starts a read, and the message with so many units that do not end it.</summary>
        public async Task<Task<ReadResult>> Begin(int units) => await Task.Run(async () =>
        {
            var reading = Reader.ReadAsync().AsTask();
            await pipe.Writer.WriteAsync(new byte[units * Unit]);
            return reading;
        });

        // Off the test's own context, what waits goes on as soon as the clock lets it.
        public Task Send(byte[] bytes) => Task.Run(async () => await pipe.Writer.WriteAsync(bytes));
    }
}
