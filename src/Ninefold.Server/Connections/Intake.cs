using System.Buffers;
using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Connections;
using Ninefold.Cloud;

namespace Ninefold.Server.Connections;

/// <summary>
/// Books what a connection sends on its holder's pace as it arrives, before a word of it is parsed, and stops reading
/// from it while the holder is booked beyond the pace's lead: all it sends before sign-in, on its address's, and after
/// it, what it sends of a message that a read leaves unfinished, on its account's. However heavy its messages, on
/// however many connections, and however often it dials again, it is then read no faster than its holder is served.
/// A message that ends in the read that began it, as nearly every signed-in one does, is paid for once it is admitted.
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

        var reader = new Reader(this, connection.Transport.Input, visitor, options.Time, request.RequestAborted);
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
    /// What of a batch's size its connection already paid the holder as it came in, so that the batch is not booked
    /// for it twice.
    /// </summary>
    public static long TakePaid(IDictionary<object, object?> connection, Holder holder, long atMost) =>
        connection.TryGetValue(typeof(Reader), out var reader) ? ((Reader)reader!).TakePaid(holder, atMost) : 0;

    /// <summary>Who pays for what the connection sends: its account once signed in, and before that its address.</summary>
    private Holder PayerOf(Doorman.Visitor visitor) =>
        visitor.IsSignedIn && visitor.Account is { } account ? share.ForAccount(account) : share.ForAddress(visitor.Address);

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
        TimeProvider time,
        CancellationToken aborted) : PipeReader
    {
        // What ends each message of the hub's protocol.
        private const byte MessageEnd = 0x1e;

        private readonly Lock paying = new();

        private ReadOnlySequence<byte> handedOn;

        // What was read of an unfinished message and held back from the hub, searched already for its end.
        private long searched;

        // What was handed on and is still there to be read again, where it was booked already.
        private long kept;
        private bool isHandedUnbooked;
        private long unbooked;

        // Booked as it came in, and not yet taken off a batch's charge: only ever on one holder, the last booked.
        private long paid;
        private Holder? paidTo;

        // Stays set from when a message is left unfinished by a read until it ends. Its time runs from the read that
        // left it, and is lengthened by whatever the reader waits on its holder's pace meanwhile: that wait is the
        // server's, and a large message read at its holder's pace still has its whole time for the sender's part.
        private ITimer? deadline;
        private bool isArmed;
        private long armedAt;
        private TimeSpan allowed;

        /// <summary>What it holds of its unfinished message, as booked, and for whom.</summary>
        public long Booked { get; set; }

        public string? BookedHolder { get; set; }

        public LinkedListNode<Reader>? Place { get; set; }

        public bool HasEnded { get; set; }

        /// <summary>Whose bound it counts against: its account, or before that its address.</summary>
        public string Holder => visitor.Account ?? visitor.Address;

        /// <summary>What of a batch's size was booked on the holder as it came in, taken so that it is booked once.</summary>
        public long TakePaid(Holder holder, long atMost)
        {
            // Nearly every batch of a signed-in line came whole in one read, and nothing of it was booked.
            if (Volatile.Read(ref paid) == 0)
            {
                return 0;
            }

            lock (paying)
            {
                if (paidTo != holder)
                {
                    return 0;
                }

                var taken = Math.Min(paid, atMost);
                paid -= taken;
                return taken;
            }
        }

        public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default)
        {
            // A signed-in connection's message that ends in the read that began it is paid for once admitted.
            if (visitor.IsSignedIn)
            {
                var reading = inner.ReadAsync(cancellationToken);
                if (!reading.IsCompletedSuccessfully)
                {
                    return UntilMessage(reading, isBooked: false, cancellationToken);
                }

                var result = reading.Result;
                return HasMessage(result)
                    ? new(HandOnUnbooked(result))
                    : UntilMessage(new(result), isBooked: false, cancellationToken);
            }

            return UntilMessage(ReadPaced(cancellationToken), isBooked: true, cancellationToken);
        }

        public override bool TryRead(out ReadResult result)
        {
            if (!inner.TryRead(out result))
            {
                return false;
            }

            // The wait falls on the next read that may wait.
            if (visitor.IsSignedIn)
            {
                HandOnUnbooked(result);
            }
            else
            {
                Book(result.Buffer);
                HandOn(result);
            }

            return true;
        }

        public override void AdvanceTo(SequencePosition consumed) => AdvanceTo(consumed, consumed);

        public override void AdvanceTo(SequencePosition consumed, SequencePosition examined)
        {
            var left = handedOn.Slice(consumed).Length;
            var hasEnded = left < handedOn.Length;
            kept = isHandedUnbooked ? 0 : left;
            isHandedUnbooked = false;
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
                (armedAt, allowed) = (time.GetTimestamp(), intake.MessageTime);
                deadline.Change(allowed, Timeout.InfiniteTimeSpan);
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

        /// <summary>Gives the message's time the wait that the server makes its sender take.</summary>
        private void Lengthen(TimeSpan wait)
        {
            allowed += wait;
            var left = allowed - time.GetElapsedTime(armedAt);
            deadline!.Change(left > TimeSpan.Zero ? left : TimeSpan.Zero, Timeout.InfiniteTimeSpan);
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
        /// <remarks>
        /// From the first read that leaves a message unfinished on, what comes is booked as it comes, and the wait
        /// falls before what follows is read.
        /// </remarks>
        private async ValueTask<ReadResult> UntilMessage(
            ValueTask<ReadResult> reading, bool isBooked, CancellationToken cancellationToken)
        {
            var result = await reading;
            if (!isBooked)
            {
                if (HasMessage(result))
                {
                    return HandOnUnbooked(result);
                }

                result = await Pay(result, cancellationToken);
            }

            while (!HasMessage(result))
            {
                HandOn(result);
                AdvanceTo(result.Buffer.Start, result.Buffer.End);
                result = await ReadPaced(cancellationToken);
            }

            return HandOn(result);
        }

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

        private ReadResult HandOn(ReadResult result)
        {
            handedOn = result.Buffer;
            return result;
        }

        // What it hands on is not booked, so what of it is left over is booked with the read that follows.
        private ReadResult HandOnUnbooked(ReadResult result)
        {
            isHandedUnbooked = true;
            return HandOn(result);
        }

        private async ValueTask<ReadResult> ReadPaced(CancellationToken cancellationToken) =>
            await Pay(await inner.ReadAsync(cancellationToken), cancellationToken);

        /// <summary>Books the read on its holder, and waits while the holder is booked beyond its pace's lead.</summary>
        private async ValueTask<ReadResult> Pay(ReadResult result, CancellationToken cancellationToken)
        {
            var wait = Book(result.Buffer);
            if (wait > TimeSpan.Zero)
            {
                if (isArmed) Lengthen(wait);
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

            return result;
        }

        private TimeSpan Book(ReadOnlySequence<byte> buffer)
        {
            unbooked += buffer.Length - kept;
            kept = buffer.Length;
            var units = unbooked / intake.CharactersSentPerOperation;
            unbooked %= intake.CharactersSentPerOperation;
            var payer = intake.PayerOf(visitor);
            lock (paying)
            {
                // What an earlier holder was paid is no longer taken off: its batches have gone by, or go to it whole.
                if (paidTo != payer)
                {
                    (paidTo, paid) = (payer, 0);
                }

                paid += units;
            }

            return payer.Pace.TakeTurn(units);
        }
    }
}
