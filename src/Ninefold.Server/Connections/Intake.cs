using System.Buffers;
using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Connections;
using Ninefold.Cloud;

namespace Ninefold.Server.Connections;

/// <summary>
/// Books what a connection that has not signed in sends on its address's pace as it arrives, before a word of it is
/// parsed, and stops reading from it while the address is booked beyond the pace's lead. However heavy its messages,
/// and however often it dials again, such a connection is then read no faster than its address is served.
/// <para>
/// What any connection has sent of a message that has not ended yet is held in memory, so it is bounded: in all, for
/// each holder (the account, or the address before sign-in), and in time. The connection that would pass its holder's
/// bound, or whose message takes too long, is closed; past the bound in all, the one whose message began longest ago.
/// </para>
/// </summary>
internal sealed class Intake(FairShare share, Outgoing outgoing, ServerOptions options)
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, long> byHolder = new(StringComparer.Ordinal);
    private readonly LinkedList<Reader> holding = new();
    private long held;

    private TimeSpan MessageTime => options.MessageTime;

    private int CharactersSentPerOperation => options.CharactersSentPerOperation;

    /// <summary>What all connections hold of their unfinished messages just now.</summary>
    public long Held
    {
        get
        {
            lock (gate) return held;
        }
    }

    /// <summary>What each holder's connections hold of their unfinished messages.</summary>
    public IEnumerable<(string Holder, long Unfinished)> Holdings()
    {
        lock (gate) return [.. byHolder.Select(each => (each.Key, each.Value))];
    }

    public ConnectionDelegate Wrap(ConnectionDelegate next) => async connection =>
    {
        var request = connection.GetHttpContext();
        if (request?.Items[typeof(Doorman.Visitor)] is not Doorman.Visitor visitor)
        {
            await next(connection);
            return;
        }

        var reader = new Reader(
            this, connection.Transport.Input, visitor, () => share.ForAddress(visitor.Address).Pace, options.Time,
            request.RequestAborted);
        var parcel = outgoing.ParcelFor(() => reader.Holder, visitor.Abort);
        connection.Transport = new Duplex(reader, new OutgoingWriter(connection.Transport.Output, outgoing, parcel, options));
        connection.Items[typeof(Reader)] = reader;
        connection.Items[typeof(Outgoing.Parcel)] = parcel;
        try
        {
            await next(connection);
        }
        finally
        {
            reader.Ended();
            outgoing.Closed(parcel);
        }
    };

    /// <summary>
    /// What of a batch's size its connection already paid its address as it came in, so that the batch is not booked
    /// for it twice.
    /// </summary>
    public static long TakePaid(IDictionary<object, object?> connection, long atMost) =>
        connection.TryGetValue(typeof(Reader), out var reader) ? ((Reader)reader!).TakePaid(atMost) : 0;

    /// <summary>Books what the reader now holds; false where that would pass its holder's bound.</summary>
    private bool TryHold(Reader reader, long bytes)
    {
        var holder = reader.Holder;
        List<Reader>? evicted = null;
        lock (gate)
        {
            if (reader.HasEnded)
            {
                return false;
            }

            var others = byHolder.GetValueOrDefault(holder) - (reader.BookedHolder == holder ? reader.Booked : 0);
            if (others + bytes > options.MostUnfinishedBytesPerHolder)
            {
                return false;
            }

            // Its place among those holding stays where its message began.
            UnbookLocked(reader);
            reader.Booked = bytes;
            reader.BookedHolder = holder;
            byHolder[holder] = byHolder.GetValueOrDefault(holder) + bytes;
            held += bytes;
            reader.Place ??= holding.AddLast(reader);
            while (held > options.MostUnfinishedBytes && holding.First!.Value != reader)
            {
                var oldest = holding.First.Value;
                ReleaseLocked(oldest);
                oldest.HasEnded = true;
                (evicted ??= []).Add(oldest);
            }
        }

        evicted?.ForEach(oldest => oldest.Close());
        return true;
    }

    /// <summary>Its message ended, or its connection did.</summary>
    private void Release(Reader reader, bool isEnded = false)
    {
        lock (gate)
        {
            ReleaseLocked(reader);
            reader.HasEnded |= isEnded;
        }
    }

    private void ReleaseLocked(Reader reader)
    {
        UnbookLocked(reader);
        if (reader.Place is { } place)
        {
            holding.Remove(place);
            reader.Place = null;
        }
    }

    private void UnbookLocked(Reader reader)
    {
        if (reader.BookedHolder is { } holder)
        {
            held -= reader.Booked;
            if (byHolder[holder] - reader.Booked is var left and > 0)
            {
                byHolder[holder] = left;
            }
            else
            {
                byHolder.Remove(holder);
            }

            reader.Booked = 0;
            reader.BookedHolder = null;
        }
    }

    private sealed class Duplex(PipeReader input, PipeWriter output) : IDuplexPipe
    {
        public PipeReader Input => input;

        public PipeWriter Output => output;
    }

    internal sealed class Reader(
        Intake intake,
        PipeReader inner,
        Doorman.Visitor visitor,
        Func<Pace> address,
        TimeProvider time,
        CancellationToken aborted) : PipeReader
    {
        // What ends each message of the hub's protocol.
        private const byte MessageEnd = 0x1e;

        private ReadOnlySequence<byte> handedOn;

        // What was read of an unfinished message and held back from the hub, searched already for its end.
        private long searched;

        // What was handed on and is still there to be read again: it was booked already.
        private long kept;
        private long unbooked;
        private long paid;

        // Stays set from when a message is left unfinished by a read until it ends.
        private ITimer? deadline;
        private bool isArmed;

        /// <summary>What it holds of its unfinished message, as booked, and for whom.</summary>
        public long Booked { get; set; }

        public string? BookedHolder { get; set; }

        public LinkedListNode<Reader>? Place { get; set; }

        public bool HasEnded { get; set; }

        /// <summary>Whose bound it counts against: its account, or before that its address.</summary>
        public string Holder => visitor.Account ?? visitor.Address;

        public long TakePaid(long atMost)
        {
            var taken = Math.Min(Interlocked.Read(ref paid), atMost);
            Interlocked.Add(ref paid, -taken);
            return taken;
        }

        public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default)
        {
            // A signed-in connection pays as its account, once its batches are read.
            if (visitor.IsSignedIn)
            {
                var reading = inner.ReadAsync(cancellationToken);
                if (!reading.IsCompletedSuccessfully)
                {
                    return UntilMessage(reading, cancellationToken);
                }

                var result = reading.Result;
                return HasMessage(result) ? new(HandOn(result)) : UntilMessage(new(result), cancellationToken);
            }

            return UntilMessage(ReadPaced(cancellationToken), cancellationToken);
        }

        public override bool TryRead(out ReadResult result)
        {
            if (!inner.TryRead(out result))
            {
                return false;
            }

            // The wait falls on the next read that may wait.
            Book(result.Buffer);
            HandOn(result);
            return true;
        }

        public override void AdvanceTo(SequencePosition consumed) => AdvanceTo(consumed, consumed);

        public override void AdvanceTo(SequencePosition consumed, SequencePosition examined)
        {
            var left = handedOn.Slice(consumed).Length;
            var hasEnded = left < handedOn.Length;
            kept = left;
            handedOn = default;
            inner.AdvanceTo(consumed, examined);
            // A message ended: what it held is let go, and what follows is booked as a new one.
            if (hasEnded && Booked > 0) intake.Release(this);
            if (left == 0)
            {
                // As nearly every message does, it came in one read and ended there.
                if (isArmed) Disarm();
                return;
            }

            // What is left is the start of a message, which has its time from the read that left it.
            if (hasEnded || !isArmed)
            {
                deadline ??= time.CreateTimer(
                    _ => Overdue(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
                deadline.Change(intake.MessageTime, Timeout.InfiniteTimeSpan);
                isArmed = true;
            }

            if ((left != Booked || Holder != BookedHolder) && !intake.TryHold(this, left))
            {
                Close();
            }
        }

        public override void CancelPendingRead() => inner.CancelPendingRead();

        public override void Complete(Exception? exception = null) => inner.Complete(exception);

        /// <summary>The connection is over: what it held is no longer counted.</summary>
        public void Ended()
        {
            intake.Release(this, isEnded: true);
            deadline?.Dispose();
        }

        public void Close() => visitor.Abort();

        private void Disarm()
        {
            deadline!.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            isArmed = false;
        }

        // A message that ended as the time ran out leaves nothing booked.
        private void Overdue()
        {
            if (Booked > 0)
            {
                Close();
            }
        }

        /// <summary>
        /// The hub looks for a message's end from the start of all it holds at each read, so a message that comes in
        /// many parts would be searched again at each part, over all that came before it: what an unfinished message
        /// has sent is held here, booked as the hub would leave it, until the message ends.
        /// </summary>
        private async ValueTask<ReadResult> UntilMessage(ValueTask<ReadResult> reading, CancellationToken cancellationToken)
        {
            for (var result = await reading; ; result = await NextRead(cancellationToken))
            {
                if (HasMessage(result))
                {
                    return HandOn(result);
                }

                HandOn(result);
                AdvanceTo(result.Buffer.Start, result.Buffer.End);
            }
        }

        private ValueTask<ReadResult> NextRead(CancellationToken cancellationToken) =>
            visitor.IsSignedIn ? inner.ReadAsync(cancellationToken) : ReadPaced(cancellationToken);

        /// <summary>
        /// Whether the hub has something to do with the read: a message's end past what was searched already, the end
        /// of the line, or more than a message may be, which the hub refuses.
        /// </summary>
        private bool HasMessage(ReadResult result)
        {
            var buffer = result.Buffer;
            if (result.IsCompleted || result.IsCanceled || buffer.Length > TreeLimits.MessageBytes
                || buffer.Slice(Math.Min(searched, buffer.Length)).PositionOf(MessageEnd) is not null)
            {
                searched = 0;
                return true;
            }

            searched = buffer.Length;
            return false;
        }

        private async ValueTask<ReadResult> HandOn(ValueTask<ReadResult> reading) => HandOn(await reading);

        private ReadResult HandOn(ReadResult result)
        {
            handedOn = result.Buffer;
            return result;
        }

        private async ValueTask<ReadResult> ReadPaced(CancellationToken cancellationToken)
        {
            var result = await inner.ReadAsync(cancellationToken);
            var wait = Book(result.Buffer);
            if (wait > TimeSpan.Zero)
            {
                using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, aborted);
                try
                {
                    await Task.Delay(wait, time, either.Token);
                }
                catch (OperationCanceledException) when (aborted.IsCancellationRequested)
                {
                    // The connection is gone: what is left of it ends here, handed on as any read is, so that it
                    // can be advanced past.
                    return HandOn(new ReadResult(result.Buffer, isCanceled: false, isCompleted: true));
                }
            }

            return HandOn(result);
        }

        private TimeSpan Book(ReadOnlySequence<byte> buffer)
        {
            if (visitor.IsSignedIn)
            {
                return TimeSpan.Zero;
            }

            unbooked += buffer.Length - kept;
            kept = buffer.Length;
            var units = unbooked / intake.CharactersSentPerOperation;
            unbooked %= intake.CharactersSentPerOperation;
            Interlocked.Add(ref paid, units);
            return address().TakeTurn(units);
        }
    }
}
