using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Connections;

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
    private readonly LinkedList<IntakeReader> holding = new();
    private long held;

    internal TimeSpan MessageTime => options.MessageTime;

    internal int CharactersSentPerOperation => options.CharactersSentPerOperation;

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

        var reader = new IntakeReader(this, connection.Transport.Input, visitor, options.Time, request.RequestAborted);
        var parcel = outgoing.ParcelFor(() => reader.Holder, visitor.Abort);
        connection.Transport = new Duplex(reader, new OutgoingWriter(connection.Transport.Output, outgoing, parcel, options));
        connection.Items[typeof(IntakeReader)] = reader;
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
        connection.TryGetValue(typeof(IntakeReader), out var reader) ? ((IntakeReader)reader!).TakePaid(holder, atMost) : 0;

    /// <summary>Who pays for what the connection sends: its account once signed in, and before that its address.</summary>
    internal Holder PayerOf(Doorman.Visitor visitor) =>
        visitor.IsSignedIn && visitor.Account is { } account ? share.ForAccount(account) : share.ForAddress(visitor.Address);

    /// <summary>Books what the reader now holds; false where that would pass its holder's bound.</summary>
    internal bool TryHold(IntakeReader reader, long bytes)
    {
        var holder = reader.Holder;
        List<IntakeReader>? evicted = null;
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
    internal void Release(IntakeReader reader, bool isEnded = false)
    {
        lock (gate)
        {
            ReleaseLocked(reader);
            reader.HasEnded |= isEnded;
        }
    }

    private void ReleaseLocked(IntakeReader reader)
    {
        UnbookLocked(reader);
        if (reader.Place is { } place)
        {
            holding.Remove(place);
            reader.Place = null;
        }
    }

    private void UnbookLocked(IntakeReader reader)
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
}
