namespace Ninefold.Server.Connections;

/// <summary>
/// Bounds the answers that may wait to be sent, in all. An answer counts from when it is given until its connection
/// sends its next batch, which the transport takes up only once the answer has gone out, or closes. When the answers
/// counted pass the bound, the connection whose answer has waited longest is let go, and what it held with it.
/// </summary>
internal sealed class Outgoing(ServerOptions options)
{
    /// <summary>Lighter answers fit in the socket's own buffers, so they are gone even if never read.</summary>
    public const int LightestCounted = 16 * 1024;

    private readonly Lock gate = new();
    private readonly LinkedList<Parcel> waiting = new();
    private long weight;

    /// <summary>Counts the answer just given, and lets the longest waiting go while there is too much.</summary>
    public void Hold(Parcel parcel, long answerWeight)
    {
        if (answerWeight < LightestCounted)
        {
            return;
        }

        List<Parcel>? evicted = null;
        lock (gate)
        {
            RemoveLocked(parcel);
            parcel.Weight = answerWeight;
            parcel.Place = waiting.AddLast(parcel);
            weight += answerWeight;
            while (weight > options.MostUnsentCharacters && waiting.First!.Value != parcel)
            {
                var oldest = waiting.First.Value;
                RemoveLocked(oldest);
                (evicted ??= []).Add(oldest);
            }
        }

        evicted?.ForEach(oldest => oldest.Abort());
    }

    /// <summary>Its last answer has gone out, or will never need to.</summary>
    public void Sent(Parcel parcel)
    {
        // Most answers were never counted, and most batches need no lock.
        if (parcel.Place is null)
        {
            return;
        }

        lock (gate)
        {
            RemoveLocked(parcel);
        }
    }

    private void RemoveLocked(Parcel parcel)
    {
        if (parcel.Place is { } place)
        {
            waiting.Remove(place);
            weight -= parcel.Weight;
            parcel.Place = null;
        }
    }

    /// <summary>A connection's answer that may still be on its way.</summary>
    internal sealed class Parcel(Action abort)
    {
        public long Weight { get; set; }

        public LinkedListNode<Parcel>? Place { get; set; }

        public void Abort() => abort();
    }
}
