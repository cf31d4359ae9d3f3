using System.Buffers;
using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Connections;

namespace Ninefold.Server.Connections;

/// <summary>
/// Books what a connection that has not signed in sends on its address's pace as it arrives, before a word of it is
/// parsed, and stops reading from it while the address is booked beyond the pace's lead. However heavy its messages,
/// and however often it dials again, such a connection is then read no faster than its address is served.
/// </summary>
internal sealed class Intake(FairShare share)
{
    public ConnectionDelegate Wrap(ConnectionDelegate next) => connection =>
    {
        var request = connection.GetHttpContext();
        if (request?.Items[typeof(Doorman.Visitor)] is Doorman.Visitor visitor)
        {
            var reader = new Reader(
                connection.Transport.Input, visitor, () => share.ForAddress(visitor.Address), request.RequestAborted);
            connection.Transport = new Duplex(reader, connection.Transport.Output);
            connection.Items[typeof(Reader)] = reader;
        }

        return next(connection);
    };

    /// <summary>
    /// What of a batch's size its connection already paid its address as it came in, so that the batch is not booked
    /// for it twice.
    /// </summary>
    public static long TakePaid(IDictionary<object, object?> connection, long atMost) =>
        connection.TryGetValue(typeof(Reader), out var reader) ? ((Reader)reader!).TakePaid(atMost) : 0;

    private sealed class Duplex(PipeReader input, PipeWriter output) : IDuplexPipe
    {
        public PipeReader Input => input;

        public PipeWriter Output => output;
    }

    private sealed class Reader(
        PipeReader inner, Doorman.Visitor visitor, Func<Pace> address, CancellationToken aborted) : PipeReader
    {
        private ReadOnlySequence<byte> handedOn;

        // What was handed on and is still there to be read again: it was booked already.
        private long kept;
        private long unbooked;
        private long paid;

        public long TakePaid(long atMost)
        {
            var taken = Math.Min(Interlocked.Read(ref paid), atMost);
            Interlocked.Add(ref paid, -taken);
            return taken;
        }

        // A signed-in connection pays as its account, once its batches are read, and is read as if not wrapped.
        public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default) =>
            visitor.IsSignedIn ? inner.ReadAsync(cancellationToken) : ReadPaced(cancellationToken);

        private async ValueTask<ReadResult> ReadPaced(CancellationToken cancellationToken)
        {
            var result = await inner.ReadAsync(cancellationToken);
            var wait = Book(result.Buffer);
            if (wait > TimeSpan.Zero)
            {
                using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, aborted);
                try
                {
                    await Task.Delay(wait, either.Token);
                }
                catch (OperationCanceledException) when (aborted.IsCancellationRequested)
                {
                    // The connection is gone: what is left of it ends here.
                    return new ReadResult(result.Buffer, isCanceled: false, isCompleted: true);
                }
            }

            return result;
        }

        public override bool TryRead(out ReadResult result)
        {
            if (!inner.TryRead(out result))
            {
                return false;
            }

            // The wait falls on the next read that may wait.
            Book(result.Buffer);
            return true;
        }

        public override void AdvanceTo(SequencePosition consumed) => AdvanceTo(consumed, consumed);

        public override void AdvanceTo(SequencePosition consumed, SequencePosition examined)
        {
            // Once signed in, nothing more is booked here, and what is kept no longer matters.
            if (!visitor.IsSignedIn)
            {
                kept = handedOn.Slice(consumed).Length;
                handedOn = default;
            }

            inner.AdvanceTo(consumed, examined);
        }

        public override void CancelPendingRead() => inner.CancelPendingRead();

        public override void Complete(Exception? exception = null) => inner.Complete(exception);

        private TimeSpan Book(ReadOnlySequence<byte> buffer)
        {
            if (visitor.IsSignedIn)
            {
                return TimeSpan.Zero;
            }

            handedOn = buffer;
            unbooked += buffer.Length - kept;
            kept = buffer.Length;
            var units = unbooked / FairShare.CharactersPerUnit;
            unbooked %= FairShare.CharactersPerUnit;
            Interlocked.Add(ref paid, units);
            return address().TakeTurn(units);
        }
    }
}
