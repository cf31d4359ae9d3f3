/*
 * Drives a connection's writer and reader by hand, over in-memory pipes and a clock that moves
 * only when a test advances it. The flush tests put an OutgoingWriter on a pipe that stalls after
 * a few bytes, then either let the send time run out or drain the pipe first. Closing a line only
 * adds a word to the closed list, where the tests look for it, while ArmedClock shows whether a
 * timer was left set. The read test puts its address in debt, so that the read is still waiting
 * when its line is aborted.
 */
using System.Buffers;
using System.IO.Pipelines;
using Microsoft.Extensions.Time.Testing;
using Ninefold.Server.Connections;

namespace Ninefold.Server.Tests.Connections;

/// <summary>How a connection's reads and writes end when its socket is slow or gone, on the server's clock.</summary>
public sealed class LineEndTests
{
    private readonly ArmedClock time = new();
    private readonly List<string> closed = [];

    /// <summary>
    /// Built anew at each use, but on the one clock, so advancing time reaches whatever was made
    /// from it.
    /// </summary>
    private ServerOptions Options => ServerOptions.ForTests("", time);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_flush_that_has_not_gone_through_in_its_time_closes_its_line_however_little_it_wrote(bool counted)
    {
        var pipe = SlowPipe();
        var writer = Writer(pipe);

        // Both sizes are above the pipe's threshold of 10 bytes, so the flush stays pending either
        // way.
        writer.Write(new byte[counted ? Options.SmallestUnsentCounted + 1 : 100]);
        var flushing = writer.FlushAsync();
        // Stops one millisecond short of the limit, so that the next step pins the closing to the
        // exact moment.
        time.Advance(Options.SendTime - TimeSpan.FromMilliseconds(1));
        Assert.Empty(closed);
        time.Advance(TimeSpan.FromMilliseconds(1));

        Assert.Equal(["line"], closed);
        // Closing only notes a word here and leaves the pipe as it was, so the flush ends once the
        // bytes are read.
        await Drain(pipe);
        await flushing;
    }

    [Fact]
    public async Task Slow_flushes_that_go_through_leave_no_timer_set()
    {
        var pipe = SlowPipe();
        var writer = Writer(pipe);
        for (var flush = 0; flush < 3; flush++)
        {
            writer.Write(new byte[100]);
            var flushing = writer.FlushAsync();
            Assert.False(flushing.IsCompleted);
            await Drain(pipe);
            await flushing;
        }

        // One timer for three slow flushes means that it is reused, and none armed means that each
        // flush unset it when it went through.
        Assert.Equal((1, 0), (time.Made, time.Armed));
        time.Advance(2 * Options.SendTime);
        Assert.Empty(closed);
    }

    [Fact]
    public async Task A_paced_read_of_a_line_that_is_gone_ends_with_what_it_read_and_can_be_advanced()
    {
        var options = Options with { OperationsPerSecond = 1 };
        var (share, outgoing) = (new FairShare(options), new Outgoing(options));
        var intake = new Intake(share, outgoing, options);
        var address = share.ForAddress("203.0.113.1").Pace;
        // Books a cost of 100 while the clock stands still, which leaves the read below waiting
        // for its turn.
        address.TakeTurn(100);
        var pipe = new Pipe();
        using var aborted = new CancellationTokenSource();
        var reader = new IntakeReader(
            intake, pipe.Reader, new Doorman.Visitor("203.0.113.1", () => { }), time, aborted.Token);
        await pipe.Writer.WriteAsync(new byte[3 * options.CharactersSentPerOperation]);

        var reading = reader.ReadAsync();
        Assert.False(reading.IsCompleted);
        await aborted.CancelAsync();
        var result = await reading;

        // The abort ends the wait with a completed result, not an exception, and the bytes that
        // had come in are still handed over.
        Assert.True(result.IsCompleted);
        Assert.Equal(3 * options.CharactersSentPerOperation, result.Buffer.Length);
        reader.AdvanceTo(result.Buffer.End);
        reader.Ended();
    }

    /// <summary>
    /// A flush waits once 10 bytes lie unread and goes on when fewer than 5 are left.
    /// </summary>
    private static Pipe SlowPipe() => new(new PipeOptions(pauseWriterThreshold: 10, resumeWriterThreshold: 5));

    private static async Task Drain(Pipe pipe)
    {
        var read = await pipe.Reader.ReadAsync();
        pipe.Reader.AdvanceTo(read.Buffer.End);
    }

    private OutgoingWriter Writer(Pipe pipe)
    {
        var outgoing = new Outgoing(Options);
        var parcel = outgoing.ParcelFor(() => "203.0.113.1", () => closed.Add("line"));
        return new OutgoingWriter(pipe.Writer, outgoing, parcel, Options);
    }

    /// <summary>A test clock that counts the timers made on it, and those set to go off.</summary>
    private sealed class ArmedClock : FakeTimeProvider
    {
        private readonly List<Alarm> alarms = [];

        /// <summary>
        /// Disposed timers stay in the list, so this counts those ever made.
        /// </summary>
        public int Made => alarms.Count;

        public int Armed => alarms.Count(alarm => alarm.IsArmed);

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var alarm = new Alarm(base.CreateTimer(callback, state, dueTime, period), dueTime != Timeout.InfiniteTimeSpan);
            alarms.Add(alarm);
            return alarm;
        }

        private sealed class Alarm(ITimer inner, bool isArmed) : ITimer
        {
            /// <summary>
            /// Follows the last due time asked for, not the firing: an alarm that has gone off
            /// still counts as armed until it is changed or disposed.
            /// </summary>
            public bool IsArmed { get; private set; } = isArmed;

            public bool Change(TimeSpan dueTime, TimeSpan period)
            {
                IsArmed = dueTime != Timeout.InfiniteTimeSpan;
                return inner.Change(dueTime, period);
            }

            public void Dispose()
            {
                IsArmed = false;
                inner.Dispose();
            }

            public ValueTask DisposeAsync()
            {
                Dispose();
                return inner.DisposeAsync();
            }
        }
    }
}
