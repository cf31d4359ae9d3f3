using Ninefold.Cloud;

namespace Ninefold.Server.Accounts;

/// <summary>
/// Hashes and checks passwords on a few threads of their own, however many players sign in at once, so that the slow
/// hashing never takes the threads that serve batches. Players that their accounts know go first; the others take at
/// most a part of the threads, in turn by the source that sent them, so that a flood of strangers neither takes an
/// owner's turn nor the turn of one stranger more than another's. Past a short wait a check is refused at once rather
/// than held, and a place is taken before anything is counted, so that a refusal for load is never counted as a guess.
/// </summary>
internal sealed class PasswordChecks : IDisposable
{
    private readonly object gate = new();
    private readonly Lane[] lanes = [new(), new(), new()];
    private readonly Thread[] threads;
    private readonly int strangerThreads;
    private readonly int capacity;
    private readonly int waitingPerSource;
    private int strangersRunning;
    private bool isClosed;

    /// <summary>
    /// Strangers' checks may take half of the threads and a quarter of the cores, and at least one thread, so that the
    /// threads that owners have on a large machine give a flood no more.
    /// </summary>
    public PasswordChecks(ServerOptions options)
    {
        var threadCount = options.PasswordCheckThreads;
        strangerThreads = Math.Max(1, Math.Min(threadCount / 2, Environment.ProcessorCount / 4));
        capacity = threadCount * options.PasswordChecksWaitingPerThread;
        waitingPerSource = options.PasswordChecksWaitingPerSource;
        threads = [.. Enumerable.Range(0, threadCount)
            .Select(_ => new Thread(Work) { IsBackground = true, Name = "password checks" })];
        foreach (var thread in threads) thread.Start();
    }

    /// <summary>A place for one check, or a refusal when the lane or the source's share of it is full.</summary>
    public Place Reserve(CheckLane lane, string source)
    {
        lock (gate)
        {
            var waiting = lanes[(int)lane];
            var ofSource = waiting.Reserved.GetValueOrDefault(source);
            if (isClosed || waiting.Count >= capacity || (lane != CheckLane.Known && ofSource >= waitingPerSource))
            {
                throw Busy();
            }

            waiting.Count++;
            waiting.Reserved[source] = ofSource + 1;
            return new Place(this, lane, source);
        }
    }

    /// <summary>Reserves a place and runs the check in it.</summary>
    public Task<T> Run<T>(CheckLane lane, string source, Func<T> work)
    {
        try
        {
            return Reserve(lane, source).Run(work);
        }
        catch (CloudException busy)
        {
            return Task.FromException<T>(busy);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            Monitor.PulseAll(gate);
        }

        foreach (var thread in threads) thread.Join();
    }

    private static CloudException Busy() =>
        new(CloudError.TooManyRequests, "Too many players are signing in. Try again in a minute.");

    private void Work()
    {
        while (Next() is { } check)
        {
            check.Work();
            if (check.Lane == CheckLane.Known) continue;
            lock (gate)
            {
                strangersRunning--;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>The next check to run, the known first, or null once closed with nothing left.</summary>
    private Check? Next()
    {
        lock (gate)
        {
            while (true)
            {
                for (var lane = 0; lane < lanes.Length; lane++)
                {
                    if (lane != (int)CheckLane.Known && strangersRunning >= strangerThreads) break;
                    if (lanes[lane].Take() is not { } check) continue;
                    Release(check.Lane, check.Source);
                    if (check.Lane != CheckLane.Known) strangersRunning++;
                    return check;
                }

                if (isClosed && lanes.All(lane => lane.Turns.Count == 0)) return null;
                Monitor.Wait(gate);
            }
        }
    }

    private void Release(CheckLane lane, string source)
    {
        var waiting = lanes[(int)lane];
        waiting.Count--;
        if (--waiting.Reserved[source] == 0) waiting.Reserved.Remove(source);
    }

    private void Queue(Check check)
    {
        lock (gate)
        {
            var lane = lanes[(int)check.Lane];
            if (!lane.Queued.TryGetValue(check.Source, out var queued))
            {
                lane.Queued[check.Source] = queued = new Queue<Check>();
                lane.Turns.Enqueue(check.Source);
            }

            queued.Enqueue(check);
            Monitor.PulseAll(gate);
        }
    }

    private void Abandon(CheckLane lane, string source)
    {
        lock (gate) Release(lane, source);
    }

    /// <summary>A place taken in a lane, to be run once or given back.</summary>
    public sealed class Place(PasswordChecks checks, CheckLane lane, string source) : IDisposable
    {
        private bool isUsed;

        public Task<T> Run<T>(Func<T> work)
        {
            if (isUsed) throw new InvalidOperationException("A place is run once.");
            isUsed = true;
            var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
            checks.Queue(new Check(lane, source, () =>
            {
                try
                {
                    done.SetResult(work());
                }
                catch (Exception failure)
                {
                    done.SetException(failure);
                }
            }));
            return done.Task;
        }

        /// <summary>Gives the place back where it was not run.</summary>
        public void Dispose()
        {
            if (isUsed) return;
            isUsed = true;
            checks.Abandon(lane, source);
        }
    }

    private sealed record Check(CheckLane Lane, string Source, Action Work);

    /// <summary>The checks of one lane, each source's in order, and the sources in turn.</summary>
    private sealed class Lane
    {
        public Dictionary<string, int> Reserved { get; } = [];

        public Dictionary<string, Queue<Check>> Queued { get; } = [];

        public Queue<string> Turns { get; } = new();

        public int Count { get; set; }

        public Check? Take()
        {
            if (!Turns.TryDequeue(out var source)) return null;
            var queued = Queued[source];
            var check = queued.Dequeue();
            if (queued.Count > 0) Turns.Enqueue(source);
            else Queued.Remove(source);
            return check;
        }
    }
}
