/*
 * Gathers requests into an open frame, queues it when flushed, and merges queued frames into the
 * batch that Next hands out. That batch stays under way, and is handed out again, until Finish
 * drops it. One gate guards the lists and flags, while the signal wakes a waiting Next. Failing a
 * request only completes its answer: it keeps its place in its list.
 */
using System.Threading.Channels;
using Ninefold.Cloud.Wire;

namespace Ninefold.Cloud.Transport;

/// <summary>Every request not yet answered: the open frame, the flushed frames, and the batch under way.</summary>
internal sealed class Outbox : IDisposable
{
    private const int SweepsPerTimeLimit = 10;

    private readonly Lock gate = new();
    private readonly Queue<List<Request>> flushed = new();
    /// <summary>
    /// One slot is enough: a signal only says that something changed, and Next looks at the state
    /// again under the gate. Further writes before it wakes are dropped.
    /// </summary>
    private readonly Channel<bool> signal =
        Channel.CreateBounded<bool>(new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropWrite });

    private readonly Timer sweeper;
    private List<Request> frame = [];
    private long frameWeight;
    private List<Request>? underWay;
    private bool newsWaiting;
    private bool closed;

    public Outbox(TimeSpan timeLimit)
    {
        // With a limit of 30 seconds the sweep comes every 3, so a request fails some 30 to 33
        // seconds after it was made.
        var period = timeLimit / SweepsPerTimeLimit;
        sweeper = new Timer(_ => Fail(request => request.Age > timeLimit, TimedOut), null, period, period);
    }

    public bool IsOffline { get; private set; }

    public bool IsIdle
    {
        get
        {
            lock (gate)
            {
                return IsOffline || (frame.Count == 0 && flushed.Count == 0 && underWay is null && !newsWaiting);
            }
        }
    }

    public TimeSpan LongestWriteWait
    {
        get
        {
            lock (gate)
            {
                // All runs from the batch under way through the queue to the open frame, so the
                // first write found is the one added earliest.
                return All.FirstOrDefault(request => request.Operation.Kind == OperationKind.Write)?.Age ?? default;
            }
        }
    }

    private IEnumerable<Request> All => (underWay ?? []).Concat(flushed.SelectMany(each => each)).Concat(frame);

    public void Add(Request request, bool flush)
    {
        if (request.Weight > TreeLimits.ValueWeight)
        {
            request.Fail(Operation.TooHeavy());
            return;
        }

        lock (gate)
        {
            if (closed || (IsOffline && !request.MustArrive))
            {
                request.Fail(Unavailable());
                return;
            }

            // Closing the frame first puts an account operation at the head of a new one, where
            // TravelsAlone looks for it. It also keeps a frame within one batch: 900,000 and then
            // 200,000 would pass 1,048,576, so the second starts afresh.
            if (request.Operation.ConcernsAccount || frameWeight + request.Weight > TreeLimits.BatchWeight
                || frame.Count == TreeLimits.BatchOperations)
            {
                Flush();
            }

            frame.Add(request);
            frameWeight += request.Weight;
            if (flush)
            {
                Flush();
            }
        }
    }

    public void Flush()
    {
        lock (gate)
        {
            if (frame.Count > 0)
            {
                flushed.Enqueue(frame);
                frame = [];
                frameWeight = 0;
                signal.Writer.TryWrite(true);
            }
        }
    }

    /// <summary>Asks for an exchange even if there is nothing to send.</summary>
    public void ExpectNews()
    {
        lock (gate)
        {
            newsWaiting = true;
            signal.Writer.TryWrite(true);
        }
    }

    public void SetOffline(bool offline)
    {
        lock (gate)
        {
            IsOffline = offline;
            signal.Writer.TryWrite(true);
        }

        if (offline)
        {
            // The flag is set before this, so a request added meanwhile is either refused by Add
            // or found here.
            Fail(request => !request.MustArrive, Unavailable);
        }
    }

    /// <summary>Fails at once whatever need not arrive, for a refusal that waiting would only meet again.</summary>
    public void Refuse(CloudException refusal) => Fail(request => !request.MustArrive, () => refusal);

    /// <summary>Waits for the next batch. It is the same one again until <see cref="Finish"/>.</summary>
    public async ValueTask<IReadOnlyList<Request>> Next(CancellationToken stop)
    {
        while (true)
        {
            lock (gate)
            {
                if (!IsOffline && (underWay is not null || flushed.Count > 0 || newsWaiting))
                {
                    newsWaiting = false;
                    // News needs no batch of its own: one under way or queued brings it along, and
                    // otherwise an empty one is sent.
                    return underWay ??= TakeFrames();
                }
            }

            await signal.Reader.ReadAsync(stop);
        }
    }

    public void Finish()
    {
        lock (gate)
        {
            underWay = null;
        }
    }

    public void Dispose()
    {
        sweeper.Dispose();
        lock (gate)
        {
            // Closed before the last Fail, so that not even a write can slip in after it and wait
            // forever.
            closed = true;
            IsOffline = true;
        }

        Fail(_ => true, Unavailable);
    }

    private static CloudException Unavailable() => new(CloudError.Unavailable, "There is no connection to the server.");

    private static CloudException TimedOut() => new(CloudError.Timeout, "The server did not answer in time.");

    private List<Request> TakeFrames()
    {
        var batch = flushed.TryDequeue(out var first) ? first : [];
        var room = TreeLimits.BatchWeight - batch.Sum(request => request.Weight);
        // Frames are taken whole and in order. If the first weighs 600,000, one of 300,000 leaves
        // room for 148,576, and a next one of 200,000 would bring that below zero and stays
        // queued. An empty batch means an empty queue, so TravelsAlone never sees a list without a
        // first request.
        while (flushed.TryPeek(out var next) && !TravelsAlone(batch) && !TravelsAlone(next)
            && batch.Count + next.Count <= TreeLimits.BatchOperations
            && (room -= next.Sum(request => request.Weight)) >= 0)
        {
            batch.AddRange(flushed.Dequeue());
        }

        return batch;

        static bool TravelsAlone(List<Request> requests) => requests[0].Operation.ConcernsAccount;
    }

    private void Fail(Func<Request, bool> which, Func<CloudException> failure)
    {
        List<Request> failed;
        lock (gate)
        {
            failed = [.. All.Where(request => !request.Answer.IsCompleted && which(request))];
        }

        // Done outside the gate, because completing an answer may run its awaiting code right
        // here, and that may call back into the outbox.
        failed.ForEach(request => request.Fail(failure()));
    }
}
