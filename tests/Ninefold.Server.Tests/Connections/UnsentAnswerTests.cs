using System.Net;
using Ninefold.Server.Connections;

namespace Ninefold.Server.Tests.Connections;

/// <summary>What readers that never take their answers can make the server hold, alone and together.</summary>
public sealed class UnsentAnswerTests : ServerFixture
{
    private const string Busy = "The server has too much to send just now";

    private const string ReadNews = """{"sequence":1,"operations":[{"kind":1,"target":"news"}]}""";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData('n', false)]
    [InlineData('é', true)]
    public async Task An_answer_is_weighed_as_it_is_sent_and_one_too_large_for_its_reader_is_refused(char letter, bool isRefused)
    {
        // Of the same weight, but the second is six times as long on the wire, each letter escaped.
        await Server.Set("news", Enumerable.Range(0, 16).Select(_ => new string(letter, 60_000)).ToArray());
        await Restart(Options with { MostUnsentCharacters = 3_000_000 });
        using var line = await BareLine.Dial(Server.Address);

        await line.Say(BareLine.Invocation(ReadNews));

        var answer = await line.Answer().WaitAsync(Patience);
        Assert.Equal(isRefused, answer.Contains("That is too much to send at once.", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_reader_that_takes_its_answers_may_read_as_much_again_on_the_same_line()
    {
        // Each answer more than half of what the address may hold.
        var text = new string('n', 60_000);
        await Server.Set("news", Enumerable.Range(0, 120).Select(_ => text).ToArray());
        await Restart(Options with { MostUnsentCharacters = 12_000_000 });
        using var line = await BareLine.Dial(Server.Address);
        for (var sequence = 1; sequence <= 2; sequence++)
        {
            await line.Say(BareLine.Invocation(ReadNews.Replace("\"sequence\":1", $"\"sequence\":{sequence}", StringComparison.Ordinal)));
            Assert.Contains(text, await line.Answer().WaitAsync(Patience), StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_line_let_go_for_a_newer_answer_is_not_counted_again_as_its_writing_or_next_batch_catches_up(bool readsAgain)
    {
        // Two lines of one address, each reading more than half of what it may hold: the first is let go for the
        // second before its writer has held what it wrote, or while another batch of it is already under way.
        var outgoing = new Outgoing(Options with { MostUnsentCharacters = 12_000_000 });
        var closed = new List<string>();
        var first = outgoing.ParcelFor(() => "127.0.0.1", () => closed.Add("first"));
        var second = outgoing.ParcelFor(() => "127.0.0.1", () => closed.Add("second"));
        foreach (var line in new[] { first, second })
        {
            outgoing.Open(line);
            Assert.True(outgoing.Take(line, 7_000_000));
            Outgoing.Built(line);
        }

        if (readsAgain)
        {
            outgoing.Open(first);
            Assert.False(outgoing.Take(first, 7_000_000));
        }
        else
        {
            outgoing.Hold(first, 7_000_000);
        }

        Assert.Equal(["first"], closed);
        Assert.Equal(7_000_000, outgoing.Held);
    }

    [Fact]
    public async Task A_player_who_holds_little_is_answered_while_two_accounts_try_to_fill_the_room_with_unread_answers()
    {
        // Each unread answer nearly what one account may hold, so that the two would leave less than a record's sync.
        var text = new string('n', 60_000);
        await Server.Set("news", Enumerable.Range(0, 276).Select(_ => text).ToArray());
        await Server.Set("open/record", Enumerable.Range(0, 10).Select(_ => text).ToArray());
        await Server.Set("open/motd", "Welcome back");
        await using var hub = await RawHub.Dial(Server.Address);
        var unread = new List<BareLine>();
        foreach (var account in new[] { "a@b.c", "d@e.f" })
        {
            var pass = await hub.SignUp(account, Password);
            unread.Add(await BareLine.Dial(Server.Address, receiveBuffer: 4096));
            await unread[^1].SignIn(pass.Token);
            await unread[^1].Say(BareLine.Invocation($$"""{"sequence":2,"token":"{{pass.Token}}","operations":[{"kind":1,"target":"news"}]}"""));
            await unread[^1].Skim(100).WaitAsync(Patience);
        }

        var honest = await hub.SignUp("g@h.i", Password);
        using var line = await BareLine.Dial(Server.Address);
        await line.SignIn(honest.Token);
        var sequence = 2;
        foreach (var (target, expected) in new[] { ("open/motd", "Welcome back"), ("open/record", text) })
        {
            await line.Say(BareLine.Invocation($$"""{"sequence":{{sequence++}},"token":"{{honest.Token}}","operations":[{"kind":1,"target":"{{target}}"}]}"""));
            Assert.Contains(expected, await line.Answer().WaitAsync(Patience), StringComparison.Ordinal);
        }

        unread.ForEach(reader => reader.Dispose());
    }

    [Theory]
    [InlineData(5_000_000)]
    [InlineData(1_000_000)]
    public void A_holder_over_a_little_lets_its_own_older_answer_go_for_a_newer_read_once_the_reserve_is_taken(long piece)
    {
        // Of 32 M, 24 M may be held by those who hold more than a little. The newer read is counted whole, or as
        // its pages come, and either way takes the older one's room rather than being refused.
        var outgoing = new Outgoing(Options);
        var closed = new List<string>();
        var other = outgoing.ParcelFor(() => "other", () => closed.Add("other"));
        var older = outgoing.ParcelFor(() => "reader", () => closed.Add("older"));
        var newer = outgoing.ParcelFor(() => "reader", () => closed.Add("newer"));
        foreach (var (line, weight) in new[] { (other, 16_000_000L), (older, 6_000_000L) })
        {
            outgoing.Open(line);
            Assert.True(outgoing.Take(line, weight));
            Outgoing.Built(line);
        }

        outgoing.Open(newer);
        for (long read = 0; read < 5_000_000; read += piece)
        {
            Assert.True(outgoing.Take(newer, piece));
        }

        Assert.Equal(["older"], closed);
        Assert.Equal(21_000_000, outgoing.Held);
    }

    [Fact]
    public void Those_who_hold_more_than_a_little_leave_a_reserve_in_which_those_who_hold_little_make_room_among_themselves()
    {
        // Of 32 M, a quarter is kept, and a little is 1 M.
        var outgoing = new Outgoing(Options);
        var closed = new List<string>();
        bool Read(string holder, long weight)
        {
            var parcel = outgoing.ParcelFor(() => holder, () => closed.Add(holder));
            outgoing.Open(parcel);
            var taken = outgoing.Take(parcel, weight);
            Outgoing.Built(parcel);
            return taken;
        }

        Assert.True(Read("large", 16_000_000));
        Assert.False(Read("larger", 16_000_000));
        Assert.True(Read("larger", 8_000_000));
        for (var little = 0; little < 9; little++)
        {
            Assert.True(Read($"little {little}", 1_000_000));
        }

        Assert.Empty(closed);
        Assert.True(Read("newcomer", 1_000_000));
        Assert.StartsWith("little", Assert.Single(closed), StringComparison.Ordinal);
        Assert.False(Read("another", 2_000_000));
        Assert.InRange(outgoing.Held, 0, Options.MostUnsentCharacters);
    }

    [Fact]
    public async Task A_read_that_would_pass_what_all_may_hold_unsent_is_refused_until_the_unread_answer_is_let_go()
    {
        // Each answer far more than the sockets' buffers take, on lines that take 4 KB at a time.
        const int News = 120 * 60_000, MostUnsent = 12_000_000;
        await Server.Set("news", Enumerable.Range(0, 120).Select(_ => new string('n', 60_000)).ToArray());
        await Restart(Options with { MostUnsentCharacters = MostUnsent });
        using var unread = await BareLine.Dial(Server.Address, IPAddress.Parse("127.0.0.2"), receiveBuffer: 4096);
        await unread.Say(BareLine.Invocation(ReadNews));

        // Counted far enough that another such answer would not fit, as a busy machine may take a while to read it all.
        await Eventually(() => Server.Outgoing.Held > MostUnsent - News);

        using var other = await BareLine.Dial(Server.Address, IPAddress.Parse("127.0.0.3"));
        await other.Say(BareLine.Invocation(ReadNews));
        var answer = await other.Answer().WaitAsync(Patience);
        Assert.Contains(Busy, answer, StringComparison.Ordinal);

        // Asked again until the unread answer's time is up on the server's clock, never reading a byte of it.
        using var patience = new CancellationTokenSource(Patience);
        for (var sequence = 2; answer.Contains(Busy, StringComparison.Ordinal); sequence++)
        {
            await Task.Delay(50, patience.Token);
            Time.Advance(TimeSpan.FromSeconds(1));
            await other.Say(BareLine.Invocation(ReadNews.Replace("\"sequence\":1", $"\"sequence\":{sequence}", StringComparison.Ordinal)));
            answer = await other.Answer().WaitAsync(Patience);
        }

        Assert.Contains(new string('n', 60_000), answer, StringComparison.Ordinal);
        await unread.Closed().WaitAsync(Patience);
    }
}
