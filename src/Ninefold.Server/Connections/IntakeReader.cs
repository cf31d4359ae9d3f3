using System.Buffers;
using System.IO.Pipelines;
using Ninefold.Cloud;

namespace Ninefold.Server.Connections;

/// <summary>
/// A connection's input as the hub reads it: booked on its holder's pace and held back until each message ends, so
/// that an unfinished message is searched for its end once, bounded by <see cref="Intake"/>, and timed.
/// </summary>
internal sealed class IntakeReader(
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
    // left it, and stands still while the reader waits on its holder's pace: that wait is the server's, and a large
    // message read at its holder's pace still has its whole time for the sender's part.
    private ITimer? deadline;
    private bool isArmed;
    private long armedAt;
    private TimeSpan allowed;

    /// <summary>What it holds of its unfinished message, as booked, and for whom.</summary>
    public long Booked { get; set; }

    public string? BookedHolder { get; set; }

    public LinkedListNode<IntakeReader>? Place { get; set; }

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

    /// <summary>Sets the message's time going again, lengthened by what the server made its sender wait.</summary>
    private void Resume(TimeSpan waited)
    {
        allowed += waited;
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
        // The message's time stands still from the booking to the end of the wait: that time is the server's.
        var from = time.GetTimestamp();
        var wasArmed = isArmed;
        if (wasArmed) deadline!.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        try
        {
            var wait = Book(result.Buffer) - time.GetElapsedTime(from);
            if (wait > TimeSpan.Zero)
            {
                using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, aborted);
                await Task.Delay(wait, time, either.Token);
            }
        }
        catch (OperationCanceledException) when (aborted.IsCancellationRequested)
        {
            // The connection is gone: what is left of it ends here, handed on as any read is, so that it can be
            // advanced past.
            return HandOn(new ReadResult(result.Buffer, isCanceled: false, isCompleted: true));
        }
        finally
        {
            if (wasArmed) Resume(time.GetElapsedTime(from));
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
