using System.Buffers;
using System.Data;
using System.Data.Common;
using System.Text;
using Ninefold.Cloud;
using Npgsql;

namespace Ninefold.Server.Storage;

/// <summary>
/// One transaction, which holds the database's lock for work from the start. Work that runs alone holds it whole, and
/// sees all that was committed before it. Work of claimed realms shares it, and holds a lock of each realm besides; it
/// may change only keys of those realms and only read the shared ones, so work that holds other realms cannot meet it.
/// Statements whose result nobody needs travel with the next query, and each value that it has read or written is
/// remembered, so that it is asked for once. Work of claimed realms may begin from what its lane's earlier commits
/// left known: the transaction then begins only when the work needs the database, or with the commit, and checks
/// first that what the work used from that memory is unchanged. A lane owns the realms it has written, and every other
/// writer of one of them marks the lane stale: work that runs alone by the realms it writes, another lane as it takes
/// the realm over.
/// </summary>
internal sealed class PostgresSession(
    NpgsqlConnection connection, IReadOnlySet<string>? realms = null, LaneMemory? lane = null)
    : IStoreSession
{
    // Each statement reads what was committed before it began, so the locks make the work serializable. The
    // transaction is begun and ended by statements of its own, so that each travels with others. Any number will do
    // for the lock, as long as every process takes the same; the realms' locks, of two numbers, lie apart from it.
    private const string Begin = "BEGIN ISOLATION LEVEL READ COMMITTED";
    private const string Lock = "SELECT pg_advisory_xact_lock(27)";
    private const string SharedLock = "SELECT pg_advisory_xact_lock_shared(27)";
    private const string RealmLocks =
        "SELECT count(pg_advisory_xact_lock(r.high, r.low)) FROM unnest($1::integer[], $2::integer[]) r(high, low)";

    private const string Select = "SELECT key, value FROM entries WHERE key >= $1 AND key < $2 ORDER BY key";
    // Rows that exist are updated, and only the rest inserted: an upsert would lock each existing row before
    // updating it, one more record in the log for each. The locks keep every other writer away from these keys, and
    // a row that appeared all the same is updated by the insert.
    private const string PutAll = "WITH put(key, value) AS (SELECT * FROM unnest($1::bytea[], $2::text[])), " +
        "updated AS (UPDATE entries e SET value = put.value FROM put WHERE e.key = put.key RETURNING e.key) " +
        "INSERT INTO entries SELECT * FROM put WHERE NOT EXISTS (SELECT FROM updated WHERE updated.key = put.key) " +
        "ON CONFLICT (key) DO UPDATE SET value = excluded.value";

    private const string FetchRanges = "SELECT e.key, e.value FROM unnest($1::bytea[], $2::bytea[]) r(f, t) " +
        "CROSS JOIN LATERAL (SELECT key, value FROM entries WHERE key >= r.f AND key < r.t ORDER BY key LIMIT $3) e";

    // Fail the transaction, dividing by zero, where the lane has been marked stale, or where any of the shared ranges
    // now holds other rows than those remembered.
    private const string Fresh = "SELECT 1 / (SELECT count(*) FROM lanes WHERE id = $1 AND NOT stale)::integer";
    private const string Unchanged = "SELECT 1 / (count(*) = 0)::integer FROM (SELECT e.key, e.value " +
        "FROM unnest($1::bytea[], $2::bytea[]) r(f, t) " +
        "CROSS JOIN LATERAL (SELECT key, value FROM entries WHERE key >= r.f AND key < r.t) e) found " +
        "FULL JOIN unnest($3::bytea[], $4::text[]) seen(key, value) USING (key) " +
        "WHERE found.value IS DISTINCT FROM seen.value";

    private const string MarkFresh = "UPDATE lanes SET stale = false WHERE id = $1 AND stale";

    // The realms pass to the lane, and whoever owned them learns that its memory of them may be out of date.
    private const string Take = "WITH taken(realm) AS (SELECT * FROM unnest($1::bigint[])), " +
        "was AS (SELECT lane FROM realm_owners JOIN taken USING (realm) WHERE lane <> $2), " +
        "owned AS (INSERT INTO realm_owners SELECT realm, $2 FROM taken ON CONFLICT (realm) " +
        "DO UPDATE SET lane = excluded.lane WHERE realm_owners.lane <> excluded.lane) " +
        "UPDATE lanes SET stale = true WHERE NOT stale AND id IN (SELECT lane FROM was)";

    private const string Disown = "UPDATE lanes SET stale = true " +
        "WHERE NOT stale AND id IN (SELECT lane FROM realm_owners WHERE realm = ANY($1))";

    // A range of many realms is seldom deleted, and has every lane start again only where it held anything.
    private const string DeleteAcross = "WITH gone AS (DELETE FROM entries WHERE key >= $1 AND key < $2 RETURNING 1) " +
        "UPDATE lanes SET stale = true WHERE NOT stale AND EXISTS (SELECT FROM gone)";

    private const string DeleteRange = "DELETE FROM entries WHERE key >= $1 AND key < $2";

    private const int MostQueued = 1000;
    private const int MostFetchedInRange = 64;

    private readonly List<NpgsqlBatchCommand> queued = [];

    // Puts in a row travel as one statement, and a later put of the same key takes the place of the earlier.
    private readonly Dictionary<string, int> putAt = new(StringComparer.Ordinal);
    private readonly List<byte[]> putKeys = [];
    private readonly List<string> putValues = [];

    private readonly List<TreePath> announced = [];
    private readonly KnownEntries known = new();
    private readonly KnownRanges complete = new();
    private readonly IReadOnlySet<string>? claimed = realms;

    // The realms that the work has written, and for work that runs alone their locks.
    private readonly HashSet<string> written = [];
    private readonly HashSet<long> writtenLocks = [];

    // What the work has taken from the lane's memory of shared keys, to be checked once the locks are held.
    private readonly List<byte[]> recalledFroms = [];
    private readonly List<byte[]> recalledTos = [];
    private readonly List<byte[]> recalledKeys = [];
    private readonly List<string> recalledValues = [];

    private IReadOnlyCollection<string> likely = [];
    private readonly HashSet<string> owned = [];
    private List<long> taken = [];
    private bool hasRecalled;
    private bool hasBegun;
    private bool hasSent;
    private bool hasChecked;

    /// <summary>
    /// Whether the work touched a key outside its realms, or wrote a shared one. It is kept here as well as thrown, so
    /// that work which catches the fault cannot hide it.
    /// </summary>
    public bool HasStrayed { get; private set; }

    public string? Get(string key)
    {
        var realm = claimed is null ? null : Realms.Of(key);
        if (claimed is not null) Demand(IsClaimed(realm, orShared: true));
        if (known.TryGet(key, out var value)) return value;
        if (IsSound(key) && (complete.Covers(KeyRange.Only(key)) || Recall(KeyRange.Only(key), realm is null, key)))
        {
            return known.TryGet(key, out value) ? value : null;
        }

        if (BeginOnMiss()) return Get(key);
        var rows = Send("SELECT key, value FROM entries WHERE key = $1", Bytes(key));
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
        if (claimed is not null) Demand(Realms.IsWithinOne(range, out realm) && IsClaimed(realm, orShared: true));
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
        var rows = Send(
            descending ? Select + " DESC LIMIT $3" : Select + " LIMIT $3", Bytes(range.From), Bytes(range.To), limit);
        foreach (var (key, value) in rows) known.Remember(key, value);
        if (sound && rows.Count < limit) complete.Add(range);
        return rows;
    }

    public void Put(string key, string value)
    {
        var realm = Realms.Of(key);
        if (claimed is not null) Demand(IsClaimed(realm, orShared: false));
        Wrote(realm);
        if (queued.Count + putKeys.Count >= MostQueued) Flush();
        if (putAt.TryGetValue(key, out var at))
        {
            putValues[at] = value;
        }
        else
        {
            putAt[key] = putKeys.Count;
            putKeys.Add(Bytes(key));
            putValues.Add(value);
        }

        known.Remember(key, value);
    }

    public void Delete(KeyRange range)
    {
        var isWithinOne = Realms.IsWithinOne(range, out var realm);
        if (claimed is not null)
        {
            Demand(isWithinOne);

            // A new leaf clears the leaves that its ancestors may have been, which are shared and nearly always absent.
            if (realm is null && Scan(range, limit: 1, descending: false).Count == 0) return;
            Demand(IsClaimed(realm, orShared: false));
        }

        if (isWithinOne)
        {
            Wrote(realm);
            Queue(DeleteRange, Bytes(range.From), Bytes(range.To));
        }
        else
        {
            Queue(DeleteAcross, Bytes(range.From), Bytes(range.To));
        }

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

    public T Attempt<T>(Func<T> work)
    {
        Queue("SAVEPOINT attempt");
        try
        {
            var result = work();
            Queue("RELEASE attempt");
            return result;
        }
        catch (Exception fault) when (fault is not NpgsqlException)
        {
            Queue("ROLLBACK TO attempt");
            Queue("RELEASE attempt");

            // What the attempt wrote is undone, so what is remembered of it is asked for again, of the database: the
            // lane's memory knows nothing of what the work wrote before the attempt.
            BeginWithCheck();
            known.Clear();
            complete.Clear();
            throw;
        }
    }

    /// <summary>
    /// Commits the work or none of it, queues the news for the other processes, and returns what it announced. The keys
    /// that the work will likely read are fetched first, in one query.
    /// </summary>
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
            SettleOwners();
            Queue("COMMIT");
            Flush();
        }
        catch (PostgresException fault) when (hasChecked && fault.SqlState == PostgresErrorCodes.DivisionByZero)
        {
            RollBack();
            lane?.Clear();
            throw new StaleMemoryException();
        }
        catch (Exception fault)
        {
            // The work may have failed on what the memory said: it runs again on what is stored, and fails there if
            // it must.
            RollBack();
            lane?.Clear();
            if (hasRecalled && fault is not OutsideClaimException) throw new StaleMemoryException();
            throw;
        }

        lane?.Learn(known, complete, owned, taken);
        news.Tell(announced);
        return announced;
    }

    /// <summary>
    /// Runs work that only reads, without the locks: one snapshot is a state that the work of all processes has left
    /// between two commits, as work that could meet commits in turn.
    /// </summary>
    public T Read<T>(Func<IStoreSession, T> work)
    {
        hasBegun = true;
        Queue("BEGIN ISOLATION LEVEL REPEATABLE READ READ ONLY");
        try
        {
            var result = work(this);
            Queue("COMMIT");
            Flush();
            return result;
        }
        catch
        {
            RollBack();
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
            if (likelyReads.Count == 0) Flush();
            FetchAhead(likelyReads);
        }
        catch
        {
            RollBack();
            throw;
        }
    }

    private static byte[] Bytes(string key) => Encoding.UTF8.GetBytes(key);

    /// <summary>
    /// Begins the transaction ahead of everything queued so far, with its locks and the check of what the work took from
    /// the lane's memory; from then on it asks the database. The realms' locks are taken in one order everywhere, so no
    /// two groups can wait for each other.
    /// </summary>
    private void BeginWithCheck()
    {
        if (hasBegun) return;
        hasBegun = true;
        EndPuts();
        List<NpgsqlBatchCommand> opening = [Command(Begin)];
        if (claimed is null)
        {
            opening.Add(Command(Lock));
        }
        else
        {
            opening.Add(Command(SharedLock));
            var locks = claimed.Select(Realms.LockOf).Distinct().Order().ToList();
            object highs = locks.ConvertAll(number => (int)(number >> 32)).ToArray();
            object lows = locks.ConvertAll(number => (int)number).ToArray();
            opening.Add(Command(RealmLocks, highs, lows));
        }

        if (hasRecalled)
        {
            opening.Add(Command(Fresh, lane!.Number));
            hasChecked = true;
        }

        if (recalledFroms.Count > 0)
        {
            opening.Add(Command(
                Unchanged,
                recalledFroms.ToArray(),
                recalledTos.ToArray(),
                recalledKeys.ToArray(),
                recalledValues.ToArray()));
            hasChecked = true;
        }

        queued.InsertRange(0, opening);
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
        hasRecalled = true;
        if (isShared)
        {
            recalledFroms.Add(Bytes(range.From));
            recalledTos.Add(Bytes(range.To));
        }

        var (first, end) = KeyOrder.Instance.Compare(range.From, range.To) < 0
            ? memory.Between(range.From, range.To)
            : (0, 0);
        for (var at = first; at < end; at++)
        {
            var (recalled, value) = (memory.KeyAt(at), memory.ValueAt(at));
            if (isShared && value is not null)
            {
                recalledKeys.Add(Bytes(recalled));
                recalledValues.Add(value);
            }

            if (!known.Contains(recalled) && !complete.Covers(KeyRange.Only(recalled))) known.Remember(recalled, value);
        }

        complete.Add(range);
        return true;
    }

    private void Wrote(string? realm)
    {
        if (realm is null) return;
        if (claimed is not null)
        {
            written.Add(realm);
        }
        else
        {
            writtenLocks.Add(Realms.LockOf(realm));
        }
    }

    /// <summary>
    /// Before the commit: work that ran alone marks stale the lanes that own what it wrote; a lane takes over the realms
    /// it wrote and marks itself fresh where it had forgotten all. What the lane does not own it will not remember.
    /// Which realms the lane owns is known only once its row is checked: another may have taken one since, and must
    /// hear that this lane wrote it again. A realm that the lane only believes it owns may still be remembered, as its
    /// row is then stale.
    /// </summary>
    private void SettleOwners()
    {
        if (lane is null)
        {
            if (writtenLocks.Count > 0) Queue(Disown, writtenLocks.ToArray());
            return;
        }

        if (lane.HasForgotten) Queue(MarkFresh, lane.Number);
        HashSet<long> taking = [];
        foreach (var realm in claimed!)
        {
            var number = Realms.LockOf(realm);
            var isOwned = lane.Owned.Contains(number);
            if (written.Contains(realm) && (!hasChecked || !isOwned)) taking.Add(number);
            if (isOwned || written.Contains(realm)) owned.Add(realm);
        }

        taken = [.. taking];
        if (taken.Count > 0) Queue(Take, taken.ToArray(), lane.Number);
    }

    private bool IsClaimed(string? realm, bool orShared) => realm is null ? orShared : claimed!.Contains(realm);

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
            if (char.IsSurrogate(unit)) return Encoding.UTF8.GetString(Bytes(key)) == key;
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
            (froms[at], tos[at]) = (Bytes(ranges[at].From), Bytes(ranges[at].To));
            known.Remember(ranges[at].From, null);
        }

        var rows = Send(FetchRanges, froms, tos, MostFetchedInRange + 1);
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
        queued.Clear();
        putAt.Clear();
        putKeys.Clear();
        putValues.Clear();
        if (!hasSent || connection.FullState != ConnectionState.Open) return;
        try
        {
            // Says no more than a warning if the transaction has already ended.
            connection.Execute("ROLLBACK");
        }
        catch (NpgsqlException)
        {
            // The connection is broken, and its transaction goes with it.
        }
    }

    private static NpgsqlBatchCommand Command(string sql, params ReadOnlySpan<object> values)
    {
        var command = new NpgsqlBatchCommand(sql);
        foreach (var value in values) command.Parameters.Add(new NpgsqlParameter { Value = value });
        return command;
    }

    private void Queue(string sql, params ReadOnlySpan<object> values)
    {
        if (queued.Count + putKeys.Count >= MostQueued) Flush();
        EndPuts();
        queued.Add(Command(sql, values));
    }

    private void EndPuts()
    {
        if (putKeys.Count == 0) return;
        var command = new NpgsqlBatchCommand(PutAll);
        command.Parameters.Add(new NpgsqlParameter { Value = putKeys.ToArray() });
        command.Parameters.Add(new NpgsqlParameter { Value = putValues.ToArray() });
        queued.Add(command);
        putAt.Clear();
        putKeys.Clear();
        putValues.Clear();
    }

    private void Flush()
    {
        EndPuts();
        if (queued.Count == 0) return;
        using var batch = TakeQueued();
        batch.ExecuteNonQuery();
    }

    private List<(string Key, string Value)> Send(string query, params ReadOnlySpan<object> values)
    {
        Queue(query, values);
        using var batch = TakeQueued();
        using var reader = batch.ExecuteReader();

        // The query's rows come last, after any that the statements queued before it return.
        while (reader.FieldCount != 2 && reader.NextResult())
        {
        }

        List<(string, string)> rows = [];
        while (reader.Read()) rows.Add((KeyOf(reader), reader.GetString(1)));
        return rows;
    }

    /// <summary>Spells the row's key straight from the bytes that the reader holds, through a borrowed buffer.</summary>
    private static string KeyOf(NpgsqlDataReader reader)
    {
        var length = (int)reader.GetBytes(0, 0, null, 0, 0);
        var buffer = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            reader.GetBytes(0, 0, buffer, 0, length);
            return Encoding.UTF8.GetString(buffer, 0, length);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private NpgsqlBatch TakeQueued()
    {
        BeginWithCheck();
        EndPuts();
        hasSent = true;
        var batch = connection.CreateBatch();
        queued.ForEach(batch.BatchCommands.Add);
        queued.Clear();
        return batch;
    }
}

/// <summary>Work of claimed realms touched a key outside them; it is rolled back and runs again alone.</summary>
internal sealed class OutsideClaimException() : DbException("The work strayed outside the realms it claimed.");

/// <summary>What a lane remembered had changed since; the work is rolled back and runs again on what is stored.</summary>
internal sealed class StaleMemoryException() : DbException("The lane's memory was out of date.");
