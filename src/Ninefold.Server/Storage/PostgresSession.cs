using System.Data.Common;
using System.Text;
using Ninefold.Cloud;
using Npgsql;
using static Ninefold.Server.Storage.PostgresStatements;

namespace Ninefold.Server.Storage;

/// <summary>
/// One transaction, which holds the database's lock for work from the start. Work that runs alone holds it whole, and
/// sees all that was committed before it. Work of claimed realms shares it, and holds a lock of each realm besides; it
/// may change only keys of those realms and only read the shared ones, so work that holds other realms cannot meet it.
/// Statements whose result nobody needs travel with the next query, and each value that it has read or written is
/// remembered, so that it is asked for once. Work of claimed realms may begin from what its lane's earlier commits
/// left known: the transaction then begins only when the work needs the database, or with the commit, and checks
/// first that what the work used from that memory is unchanged.
/// </summary>
internal sealed class PostgresSession : IStoreSession
{
    private const int MostFetchedInRange = 64;

    private readonly StatementQueue queue;
    private readonly RealmOwnership realms;
    private readonly MemoryCheck check = new();
    private readonly LaneMemory? lane;
    private readonly List<TreePath> announced = [];
    private readonly KnownEntries known = new();
    private readonly KnownRanges complete = new();
    private IReadOnlyCollection<string> likely = [];
    private bool hasBegun;
    private bool isReading;
    private bool isCommitting;
    private string? committing;

    public PostgresSession(NpgsqlConnection connection, IReadOnlySet<string>? claimed = null, LaneMemory? lane = null)
    {
        queue = new StatementQueue(connection, BeginWithCheck);
        realms = new RealmOwnership(claimed);
        this.lane = lane;

        // A database made in another encoding refuses the letters it lacks; one that takes bytes as they come keeps all.
        KeepsLetters = connection.PostgresParameters.GetValueOrDefault("server_encoding") is "UTF8" or "SQL_ASCII";
    }

    public bool KeepsLetters { get; }

    /// <summary>
    /// Whether the work touched a key outside its realms, or wrote a shared one. It is kept here as well as thrown, so
    /// that work which catches the fault cannot hide it.
    /// </summary>
    public bool HasStrayed { get; private set; }

    public string? Get(string key)
    {
        var realm = realms.IsAlone ? null : Realms.Of(key);
        if (!realms.IsAlone) Demand(realms.IsClaimed(realm, orShared: true));
        if (known.TryGet(key, out var value)) return value;
        if (IsSound(key) && (complete.Covers(KeyRange.Only(key)) || Recall(KeyRange.Only(key), realm is null, key)))
        {
            return known.TryGet(key, out value) ? value : null;
        }

        if (BeginOnMiss()) return Get(key);
        var rows = queue.Send(SelectOne, StatementQueue.Bytes(key));
        known.Remember(key, value = rows is [var (_, found)] ? found : null);
        return value;
    }

    /// <summary>
    /// Answers from memory where every entry of the range is known: the nodes that each batch of a group reads, such as
    /// the server's state, are asked for once.
    /// </summary>
    public IReadOnlyList<(string Key, string Value)> Scan(KeyRange range, int limit, bool descending)
    {
        string? realm = null;
        if (!realms.IsAlone)
        {
            Demand(Realms.IsWithinOne(range, out realm) && realms.IsClaimed(realm, orShared: true));
        }

        var sound = IsSound(range.From) && IsSound(range.To);
        if (sound && (complete.Covers(range) || Recall(range, realm is null)))
        {
            if (KeyOrder.Instance.Compare(range.From, range.To) >= 0) return [];
            var (first, end) = known.Between(range.From, range.To);
            List<(string, string)> found = new(Math.Clamp(limit, 0, end - first));
            for (var step = 0; step < end - first && found.Count < limit; step++)
            {
                var at = descending ? end - 1 - step : first + step;
                if (known.ValueAt(at) is { } value) found.Add((known.KeyAt(at), value));
            }

            return found;
        }

        if (BeginOnMiss()) return Scan(range, limit, descending);
        var rows = queue.Send(
            descending ? Select + " DESC LIMIT $3" : Select + " LIMIT $3",
            StatementQueue.Bytes(range.From),
            StatementQueue.Bytes(range.To),
            limit);
        foreach (var (key, value) in rows) known.Remember(key, value);
        if (sound && rows.Count < limit) complete.Add(range);
        return rows;
    }

    public void Put(string key, string value)
    {
        if (isReading) Demand(false);
        var realm = Realms.Of(key);
        if (!realms.IsAlone) Demand(realms.IsClaimed(realm, orShared: false));
        realms.Wrote(realm);
        queue.Put(key, value);
        known.Remember(key, value);
    }

    public void Delete(KeyRange range)
    {
        if (isReading) Demand(false);
        var isWithinOne = Realms.IsWithinOne(range, out var realm);
        if (!realms.IsAlone)
        {
            Demand(isWithinOne);

            // A new leaf clears the leaves that its ancestors may have been, which are shared and nearly always absent.
            if (realm is null && Scan(range, limit: 1, descending: false).Count == 0) return;
            Demand(realms.IsClaimed(realm, orShared: false));
        }

        if (isWithinOne) realms.Wrote(realm);
        queue.Add(
            isWithinOne ? DeleteRange : DeleteAcross, StatementQueue.Bytes(range.From), StatementQueue.Bytes(range.To));

        if (KeyOrder.Instance.Compare(range.From, range.To) >= 0) return;
        var (first, end) = known.Between(range.From, range.To);
        for (var at = first; at < end; at++)
        {
            known.ForgetAt(at);
        }

        // Nothing is left in the range but what the work puts there later.
        if (IsSound(range.From) && IsSound(range.To)) complete.Add(range);
    }

    public void Announce(TreePath path) => announced.Add(path);

    // Each read has a snapshot of its own, which others' cannot vouch for.
    public Snapshot ReadShared(TreePath path, string query, Func<Snapshot> read) => read();

    public T Attempt<T>(Func<T> work)
    {
        queue.Add(Savepoint);
        try
        {
            var result = work();
            queue.Add(Release);
            return result;
        }
        catch (Exception fault) when (fault is not NpgsqlException)
        {
            queue.Add(RollBackToSavepoint);
            queue.Add(Release);

            // What the attempt wrote is undone, so what is remembered of it is asked for again, of the database: the
            // lane's memory knows nothing of what the work wrote before the attempt.
            BeginWithCheck();
            known.Clear();
            complete.Clear();
            throw;
        }
    }

    /// <summary>
    /// Commits the work or none of it, with its news for the other processes, and returns what it announced. The keys
    /// that the work will likely read are fetched first, in one query.
    /// </summary>
    /// <exception cref="LostConnectionException">The database ended the connection before the work could commit.</exception>
    /// <exception cref="CommitUnknownException">The connection went as the work committed, and nobody can say whether it did.</exception>
    /// <exception cref="CannotStoreException">The database's disk is full.</exception>
    public IReadOnlyList<TreePath> Commit(
        Action<IStoreSession> work, IReadOnlyCollection<string> likelyReads, PostgresNews news)
    {
        try
        {
            if (lane is not { IsEmpty: false }) BeginWithCheck();
            likely = likelyReads;
            FetchAhead(likelyReads);
            work(this);
            BeginWithCheck();
            realms.Settle(queue, lane, check.HasChecked);
            if (announced.Count > 0) queue.Add(PostgresNews.Write, news.Origin, PostgresNews.Spell(announced));
            queue.Add(PostgresStatements.Committing);
            queue.Add(PostgresStatements.Commit);
            isCommitting = true;
            queue.Flush(PostgresStatements.CommittingColumn, transaction => committing = transaction);
        }
        catch (PostgresException fault) when (IsFull(fault))
        {
            // The work is rolled back whole, though the connection goes with it.
            RollBack();
            throw CannotStoreException.DiskFull(fault);
        }
        catch (Exception fault) when (!queue.IsOpen)
        {
            RollBack();
            switch (HasCommitted(fault, news))
            {
                case false:
                    throw new LostConnectionException(fault);
                case null:
                    throw new CommitUnknownException([.. announced], fault);
            }

            if (announced.Count > 0) news.Tell();
            return announced;
        }
        catch (PostgresException fault) when (check.HasChecked && fault.SqlState == PostgresErrorCodes.DivisionByZero)
        {
            RollBack();
            throw new StaleMemoryException();
        }
        catch (Exception fault)
        {
            // The work may have failed on what the memory said: it runs again on what is stored, and fails there if
            // it must.
            RollBack();
            if (check.HasRecalled && fault is not OutsideClaimException)
            {
                throw new StaleMemoryException();
            }

            throw;
        }

        lane?.Learn(known, complete, realms.Owned, realms.Taken);
        if (announced.Count > 0) news.Tell();
        return announced;
    }

    /// <summary>
    /// Runs work that only reads, without the locks: one snapshot is a state that the work of all processes has left
    /// between two commits, as work that could meet commits in turn.
    /// </summary>
    /// <exception cref="OutsideClaimException">The work would write, which it may only do as work that commits.</exception>
    public T Read<T>(Func<IStoreSession, T> work)
    {
        (hasBegun, isReading) = (true, true);
        queue.Add(BeginReading);
        try
        {
            var result = work(this);
            Demand(true);
            queue.Add(PostgresStatements.Commit);
            queue.Flush();
            return result;
        }
        catch (Exception fault)
        {
            RollBack();

            // Work that only reads may run again on a connection that works.
            if (!queue.IsOpen) throw new LostConnectionException(fault);
            throw;
        }
    }

    /// <summary>
    /// Begins and waits for the lock, so that what queues up meanwhile joins the work. What the work so far will likely
    /// read comes back with the lock.
    /// </summary>
    public void BeginNow(IReadOnlyCollection<string> likelyReads)
    {
        BeginWithCheck();
        try
        {
            if (likelyReads.Count == 0) queue.Flush();
            FetchAhead(likelyReads);
        }
        catch
        {
            RollBack();
            throw;
        }
    }

    /// <summary>
    /// Begins the transaction ahead of everything queued so far, with its locks and the check of what the work took from
    /// the lane's memory; from then on it asks the database.
    /// </summary>
    private void BeginWithCheck()
    {
        if (hasBegun) return;
        hasBegun = true;
        List<NpgsqlBatchCommand> opening = [StatementQueue.Command(Begin)];
        realms.AddLocksTo(opening);
        if (lane is not null) check.AddTo(opening, lane.Number);
        queue.AddFirst(opening);
    }

    /// <summary>
    /// Begins where the work needs the database before its commit, and fetches with the begin what the work will likely
    /// read, as a transaction that began at once would have; false where it had begun.
    /// </summary>
    private bool BeginOnMiss()
    {
        if (hasBegun || lane is null) return false;
        BeginWithCheck();
        FetchAhead(likely);
        return true;
    }

    /// <summary>
    /// Answers the range, or the one key, from the lane's memory if it knows all of it, as long as the transaction has
    /// not begun; what the work has written or deleted itself stays as the work left it. What the lane owns is checked
    /// by its mark, what is shared row by row.
    /// </summary>
    private bool Recall(KeyRange range, bool isShared, string? key = null)
    {
        if (hasBegun || lane is null) return false;
        var memory = lane.Entries;
        if (!lane.Ranges.Covers(range) && !(key is not null && memory.Contains(key))) return false;
        check.Recalled();
        if (isShared) check.RecalledShared(range);

        var (first, end) = KeyOrder.Instance.Compare(range.From, range.To) < 0
            ? memory.Between(range.From, range.To)
            : (0, 0);
        for (var at = first; at < end; at++)
        {
            var (recalled, value) = (memory.KeyAt(at), memory.ValueAt(at));
            if (isShared && value is not null) check.RecalledShared(recalled, value);

            if (!known.Contains(recalled) && !complete.Covers(KeyRange.Only(recalled))) known.Remember(recalled, value);
        }

        complete.Add(range);
        return true;
    }

    /// <summary>
    /// Whether the work committed, though its connection went: not where it went before the work asked to, nor where
    /// the database said why before it took up the commit; work that wrote nothing is the same either way. Where the
    /// database said why after that, it is asked about the transaction. Null where nobody can say: a database that
    /// crashes says nothing, and may hand the transaction's number to another as it recovers.
    /// </summary>
    private bool? HasCommitted(Exception fault, PostgresNews news) => (isCommitting, committing) switch
    {
        (false, _) => false,
        (true, null) => fault is PostgresException ? false : null,
        (true, "") => true,
        (true, var transaction) => fault is PostgresException ? news.HasCommitted(transaction) : null,
    };

    /// <summary>
    /// Whether the database's disk is full. Of all that it may run short of, only that stops every write until the host
    /// makes room; memory or connections that run short pass by themselves. An error rather than a crash: nothing of
    /// the work committed.
    /// </summary>
    private static bool IsFull(PostgresException fault) =>
        fault is { SqlState: PostgresErrorCodes.DiskFull, InvariantSeverity: "ERROR" };

    private void Demand(bool allowed)
    {
        if (allowed && !HasStrayed) return;
        HasStrayed = true;
        throw new OutsideClaimException();
    }

    // A key that UTF-8 cannot spell exactly would be taken for another. Only a surrogate can be spelled otherwise, so
    // a key without one needs no spelling to tell. A plain loop: the span searches box each unit until they are
    // compiled fully, which is while a fresh server takes its first writes.
    private static bool IsSound(string key)
    {
        foreach (var unit in key)
        {
            if (char.IsSurrogate(unit)) return Encoding.UTF8.GetString(StatementQueue.Bytes(key)) == key;
        }

        return true;
    }

    /// <summary>
    /// Fetches each key with what lies below it, as a node is read by a scan of its range, in one query. A range with
    /// more rows than a node would usually have is only remembered row by row.
    /// </summary>
    private void FetchAhead(IReadOnlyCollection<string> keys)
    {
        // A group that needs the database for any of them is served by it for all, so that it asks once.
        if (!hasBegun && lane is not null)
        {
            foreach (var key in keys)
            {
                if (!known.Contains(key) && !lane.Entries.Contains(key))
                {
                    BeginWithCheck();
                    break;
                }
            }

            if (!hasBegun) return;
        }

        // Keys already known, fetched with the lock for instance, are not asked for again.
        List<KeyRange> ranges = new(keys.Count);
        foreach (var key in keys)
        {
            if (!known.Contains(key) && IsSound(key)) ranges.Add(KeyRange.StartingWith(key));
        }

        if (ranges.Count == 0) return;
        var (froms, tos) = (new byte[ranges.Count][], new byte[ranges.Count][]);
        for (var at = 0; at < ranges.Count; at++)
        {
            (froms[at], tos[at]) = (StatementQueue.Bytes(ranges[at].From), StatementQueue.Bytes(ranges[at].To));
            known.Remember(ranges[at].From, null);
        }

        var rows = queue.Send(FetchRanges, froms, tos, MostFetchedInRange + 1);
        List<string> found = new(rows.Count);
        foreach (var (key, value) in rows)
        {
            known.Remember(key, value);
            found.Add(key);
        }

        // Ranges may overlap and bring the same row twice; counting it twice only forgoes a range, never trusts one.
        found.Sort(KeyOrder.Instance);
        foreach (var range in ranges)
        {
            if (KeyOrder.FirstAtOrAfter(found, range.To) - KeyOrder.FirstAtOrAfter(found, range.From)
                <= MostFetchedInRange)
            {
                complete.Add(range);
            }
        }
    }

    private void RollBack()
    {
        queue.RollBack();
        lane?.Clear();
    }
}

/// <summary>Work of claimed realms touched a key outside them; it is rolled back and runs again alone.</summary>
internal sealed class OutsideClaimException() : DbException("The work strayed outside the realms it claimed.");

/// <summary>What a lane remembered had changed since; the work is rolled back and runs again on what is stored.</summary>
internal sealed class StaleMemoryException() : DbException("The lane's memory was out of date.");

/// <summary>The database ended the connection before the work committed; it may run again on another.</summary>
internal sealed class LostConnectionException(Exception fault)
    : DbException("The database ended the connection.", fault);

/// <summary>
/// The connection went as the work committed, and the database could not say whether it did. Running it again is for
/// whoever can tell by what it left, such as a receipt.
/// </summary>
internal sealed class CommitUnknownException(IReadOnlyList<TreePath> announced, Exception fault)
    : DbException("The connection went as the work committed.", fault)
{
    /// <summary>What the work would have announced, to be told in case it committed.</summary>
    public IReadOnlyList<TreePath> Announced => announced;
}
