using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Accounts;

namespace Ninefold.Server.Connections;

/// <summary>
/// Lets a batch in, in the policy's order: it is judged, costed and paced, held while it waits, sent to the heavy lane
/// where it is heavy, and its answer counted as it is read; once run, it is settled, and what it took is given back.
/// Even a batch that is then refused is paid for, so that sending it again and again gets nowhere.
/// </summary>
internal sealed class BatchAdmission(
    FairShare share, Outgoing outgoing, Doorman doorman, Refusals refusals, AccountDesk accounts, ServerOptions options)
{
    private HeavyLane Lane => share.HeavyLane;

    /// <summary>
    /// Waits for the batch's turn. The ticket answers a batch refused whole or let go; else the batch runs, is settled
    /// on it, and the ticket is disposed once, whatever happened.
    /// </summary>
    public async Task<Ticket> Admit(Line line, Batch? batch, CancellationToken aborted)
    {
        // One refused whole is judged before its wait and answered after it.
        var refusal = FairShare.RefusalOf(batch, options.ListenersPerConnection) ?? (AreWellFormed(batch!.Operations) && AreWellFormed(batch.Restore)
            ? null
            : "The batch is malformed.");
        var cost = share.CostOf(batch);
        var known = share.ForToken(batch?.Token);

        // A token given out before this process started, as before a restart, waits for its account from its first
        // batch on, once the store says whose it is: as its address's, it waited for whatever its neighbours owed.
        if (known is null && refusal is null && await accounts.AccountOf(batch!.Token) is { } owner)
        {
            known = share.Know(batch.Token!, owner);
        }

        // What its connection booked on the holder as it came in was read no faster than the holder's pace, which
        // bears all that the connection's bears, so neither books it again.
        var holder = known ?? share.ForAddress(line.Address);
        var paid = line.TakePaid(holder, (batch?.BytesSent ?? 0) / options.CharactersSentPerOperation);
        var wait = line.Pace.TakeTurn(cost - paid);
        var holderWait = holder.Pace.TakeTurn(cost - paid);
        wait = wait > holderWait ? wait : holderWait;

        // A ping promises its listeners every change before it, so it waits for their refreshes' allowance.
        var pings = refusal is null && batch!.Operations.Any(operation => operation.Kind == OperationKind.Ping);
        if (pings && holder.Refreshes.Owed is var owed && owed > wait) wait = owed;

        // A connection that is not known to be signed in may make the server hold its batch while it waits only
        // within what all such connections share; past that it is let go.
        var held = known is null && wait > TimeSpan.Zero ? FairShare.HeldBy(batch) : 0;
        if (held > 0 && !share.TryHoldWaiting(held))
        {
            line.Drop();
            return new Ticket(new BatchAnswer([]));
        }

        try
        {
            await Task.Delay(wait, options.Time, aborted);
        }
        finally
        {
            share.ReleaseWaiting(held);
        }

        if (refusal is not null)
        {
            refusals.Tell(refusal);
            var failure = Reply.Failure(CloudException.Invalid(refusal));
            return new Ticket(new BatchAnswer([.. (batch?.Operations ?? []).Select(_ => failure)]));
        }

        var ticket = new Ticket(this, line, batch!, holder, cost);
        try
        {
            if (cost > options.HeavyBatchCost || line.WasHeavy || Lane.Expects(holder))
            {
                await Lane.Enter(holder, aborted, cost > options.LongBatchCost);
                ticket.IsInLane = true;
            }

            line.Watchlist.Hush();
            ticket.IsHushed = true;

            // A listener's refreshes are paid for apart and wait themselves, so that what it listens to, however busy,
            // never makes its own writes wait: past their share, the stale ones are read once they have room again.
            line.Watchlist.Defer(pings ? TimeSpan.Zero : holder.Refreshes.Owed);
            if (line.Parcel is { } parcel) outgoing.Open(parcel);
            return ticket;
        }
        catch
        {
            ticket.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Books what the run answered and held, on the connection, on the holder that the batch waited for and on its
    /// account, and fits the answer to what its holder may have waiting.
    /// </summary>
    private BatchAnswer Settle(Ticket ticket, BatchAnswer answer, string? account, long unseen, TimeSpan held)
    {
        var (line, batch) = (ticket.Line, ticket.Batch);
        ticket.StoreTime = held;
        if ((account ?? (answer.Replies is [{ Pass: { } given }] ? given.AccountId : null)) is { } signedIn)
        {
            doorman.SignedIn(line.Visitor, signedIn);
        }

        var (readingCost, refreshCost) = (share.CostOf(answer, unseen), share.RefreshCostOf(answer));
        answer = AnswerSize.Fitted(
            answer,
            batch.Operations,
            (readingCost + refreshCost + 1) * options.CharactersReadPerOperation,
            outgoing.MostPerHolder);
        line.Pace.Charge(readingCost);
        ticket.Holder.Refreshes.Charge(refreshCost);
        line.WasHeavy = share.HeldLong(held);
        share.Settle(batch.Token, account, ticket.Holder, ticket.Cost, readingCost, held);
        if (answer.Replies is [{ Pass: { } pass }])
        {
            share.Know(pass.Token, pass.AccountId);
        }

        return answer;
    }

    /// <summary>Gives back what the ticket took, and bills the store time that its batch held.</summary>
    private void Release(Ticket ticket)
    {
        var line = ticket.Line;
        if (line.Parcel is { } parcel) Outgoing.Built(parcel);
        if (ticket.IsHushed) line.Watchlist.Resume();
        if (ticket.IsInLane)
        {
            Lane.Leave(ticket.Holder, ticket.StoreTime);
        }
        else if (share.HeldLong(ticket.StoreTime))
        {
            Lane.Charge(ticket.Holder, ticket.StoreTime);
        }
    }

    private static bool AreWellFormed(IReadOnlyList<Operation?>? operations)
    {
        for (var index = 0; index < (operations?.Count ?? 0); index++)
        {
            if (operations![index] is not { Target: not null } operation || !AreWellFormed(operation.Changes))
            {
                return false;
            }
        }

        return true;
    }

    private static bool AreWellFormed(IReadOnlyList<Change?>? changes)
    {
        for (var index = 0; index < (changes?.Count ?? 0); index++)
        {
            if (changes![index] is not { Path: not null, Value: not null })
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>One connection, as admission knows it from its first batch to its last.</summary>
    /// <param name="address">Its address, or its IPv6 /64, as the doorman counts it.</param>
    /// <param name="takePaid">What of a batch's size its connection already paid the holder as it came in.</param>
    /// <param name="drop">Closes the connection at once, from any thread.</param>
    internal sealed class Line(
        Pace pace,
        Watchlist watchlist,
        string address,
        Doorman.Visitor? visitor,
        Outgoing.Parcel? parcel,
        Func<Holder, long, long> takePaid,
        Action drop)
    {
        public Pace Pace => pace;

        public Watchlist Watchlist => watchlist;

        public string Address => address;

        public Doorman.Visitor? Visitor => visitor;

        public Outgoing.Parcel? Parcel => parcel;

        /// <summary>Whether its last batch held the store long, so that its next likely does as well.</summary>
        public bool WasHeavy { get; set; }

        public long TakePaid(Holder holder, long atMost) => takePaid(holder, atMost);

        public void Drop() => drop();
    }

    /// <summary>
    /// A batch let in: settled once it has run, and disposed once, giving back its place in the heavy lane, its
    /// listeners' nudges and its answer's parcel.
    /// </summary>
    internal sealed class Ticket : IDisposable
    {
        private readonly BatchAdmission? admission;
        private bool isDisposed;

        /// <summary>A batch refused whole, or let go, and its answer.</summary>
        public Ticket(BatchAnswer answer) => Answer = answer;

        public Ticket(BatchAdmission admission, Line line, Batch batch, Holder holder, long cost)
        {
            this.admission = admission;
            (Line, Batch, Holder, Cost) = (line, batch, holder, cost);
        }

        /// <summary>The answer of a batch that is not to run.</summary>
        public BatchAnswer? Answer { get; }

        public Line Line { get; } = null!;

        public Batch Batch { get; } = null!;

        /// <summary>The holder that the batch waited for.</summary>
        public Holder Holder { get; } = null!;

        /// <summary>What was known of its cost before it ran.</summary>
        public long Cost { get; }

        public bool IsInLane { get; set; }

        public bool IsHushed { get; set; }

        /// <summary>How long its run held the store, once settled.</summary>
        public TimeSpan StoreTime { get; set; }

        /// <summary>
        /// Books what the run answered and held, and returns the answer with its reads refused where it would not fit
        /// what its holder may have waiting.
        /// </summary>
        /// <param name="account">The account that the batch ran as, where the run knew it.</param>
        /// <param name="unseen">The weight of what its functions read but did not answer.</param>
        /// <param name="held">How long it held the store.</param>
        public BatchAnswer Settle(BatchAnswer answer, string? account, long unseen, TimeSpan held) =>
            admission!.Settle(this, answer, account, unseen, held);

        public void Dispose()
        {
            if (admission is not null && !isDisposed)
            {
                isDisposed = true;
                admission.Release(this);
            }
        }
    }
}
