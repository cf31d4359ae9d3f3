using System.IO.Pipelines;

namespace Ninefold.Server.Connections;

/// <summary>
/// Counts what a connection writes, holds it in <see cref="Outgoing"/> while the socket cannot take it as fast, and
/// closes the connection whose flush has not gone through within <see cref="ServerOptions.SendTime"/>, however little it
/// wrote.
/// </summary>
internal sealed class OutgoingWriter(PipeWriter inner, Outgoing outgoing, Outgoing.Parcel parcel, ServerOptions options)
    : PipeWriter
{
    // Written since the last flush that went through.
    private long unflushed;

    // Set only while a flush waits, and made once for the connection: a slow flush leaves nothing behind.
    private ITimer? alarm;

    public override bool CanGetUnflushedBytes => inner.CanGetUnflushedBytes;

    public override long UnflushedBytes => inner.UnflushedBytes;

    public override void Advance(int bytes)
    {
        unflushed += bytes;
        inner.Advance(bytes);
    }

    public override Memory<byte> GetMemory(int sizeHint = 0) => inner.GetMemory(sizeHint);

    public override Span<byte> GetSpan(int sizeHint = 0) => inner.GetSpan(sizeHint);

    public override void CancelPendingFlush() => inner.CancelPendingFlush();

    public override void Complete(Exception? exception = null)
    {
        alarm?.Dispose();
        outgoing.Closed(parcel);
        inner.Complete(exception);
    }

    public override ValueTask<FlushResult> FlushAsync(CancellationToken cancellationToken = default)
    {
        var flushing = inner.FlushAsync(cancellationToken);
        if (flushing.IsCompletedSuccessfully)
        {
            Gone();
            return flushing;
        }

        return Waiting(flushing);
    }

    private async ValueTask<FlushResult> Waiting(ValueTask<FlushResult> flushing)
    {
        // Lighter answers fit in the socket's own buffers and are not counted, but a line that takes none of them
        // keeps what it was sent, and so is closed as well.
        if (unflushed >= options.SmallestUnsentCounted)
        {
            outgoing.Hold(parcel, unflushed);
        }

        alarm ??= options.Time.CreateTimer(_ => parcel.Abort(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        alarm.Change(options.SendTime, Timeout.InfiniteTimeSpan);
        try
        {
            return await flushing;
        }
        finally
        {
            alarm.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
            Gone();
        }
    }

    private void Gone()
    {
        unflushed = 0;
        outgoing.Sent(parcel);
    }
}
