namespace Ninefold.Server.Storage;

/// <summary>What a transaction of the PostgreSQL store says to the database.</summary>
internal static class PostgresStatements
{
    // Each statement reads what was committed before it began, so the locks make the work serializable. The
    // transaction is begun and ended by statements of its own, so that each travels with others. Any number will do
    // for the lock, as long as every process takes the same; the realms' locks, of two numbers, lie apart from it.
    public const string Begin = "BEGIN ISOLATION LEVEL READ COMMITTED";
    public const string BeginReading = "BEGIN ISOLATION LEVEL REPEATABLE READ READ ONLY";
    public const string Commit = "COMMIT";

    // Asked with the commit, so that where the connection goes as it commits, the database can still be asked whether
    // it did: by the transaction's number, as long as it has not started again since, which would give the number
    // anew. Empty where the work wrote nothing; the time that it started holds blanks, but no slash.
    public const string CommittingColumn = "committing";
    public const string Committing = "SELECT coalesce(pg_current_xact_id_if_assigned()::text || '/' || " +
        "pg_postmaster_start_time()::text, '') AS " + CommittingColumn;
    public const string Outcome = "SELECT pg_xact_status(split_part($1, '/', 1)::xid8)::text " +
        "WHERE split_part($1, '/', 2) = pg_postmaster_start_time()::text";
    public const string Lock = "SELECT pg_advisory_xact_lock(27)";
    public const string SharedLock = "SELECT pg_advisory_xact_lock_shared(27)";
    public const string RealmLocks =
        "SELECT count(pg_advisory_xact_lock(r.high, r.low)) FROM unnest($1::integer[], $2::integer[]) r(high, low)";

    public const string SelectOne = "SELECT key, value FROM entries WHERE key = $1";
    public const string Select = "SELECT key, value FROM entries WHERE key >= $1 AND key < $2 ORDER BY key";

    // Rows that exist are updated, and only the rest inserted: an upsert would lock each existing row before
    // updating it, one more record in the log for each. The locks keep every other writer away from these keys, and
    // a row that appeared all the same is updated by the insert.
    public const string PutAll = "WITH put(key, value) AS (SELECT * FROM unnest($1::bytea[], $2::text[])), " +
        "updated AS (UPDATE entries e SET value = put.value FROM put WHERE e.key = put.key RETURNING e.key) " +
        "INSERT INTO entries SELECT * FROM put WHERE NOT EXISTS (SELECT FROM updated WHERE updated.key = put.key) " +
        "ON CONFLICT (key) DO UPDATE SET value = excluded.value";

    public const string FetchRanges = "SELECT e.key, e.value FROM unnest($1::bytea[], $2::bytea[]) r(f, t) " +
        "CROSS JOIN LATERAL (SELECT key, value FROM entries WHERE key >= r.f AND key < r.t ORDER BY key LIMIT $3) e";

    // Fail the transaction, dividing by zero, where the lane has been marked stale, or where any of the shared ranges
    // now holds other rows than those remembered.
    public const string Fresh = "SELECT 1 / (SELECT count(*) FROM lanes WHERE id = $1 AND NOT stale)::integer";
    public const string Unchanged = "SELECT 1 / (count(*) = 0)::integer FROM (SELECT e.key, e.value " +
        "FROM unnest($1::bytea[], $2::bytea[]) r(f, t) " +
        "CROSS JOIN LATERAL (SELECT key, value FROM entries WHERE key >= r.f AND key < r.t) e) found " +
        "FULL JOIN unnest($3::bytea[], $4::text[]) seen(key, value) USING (key) " +
        "WHERE found.value IS DISTINCT FROM seen.value";

    public const string MarkFresh = "UPDATE lanes SET stale = false WHERE id = $1 AND stale";

    // The realms pass to the lane, and whoever owned them learns that its memory of them may be out of date.
    public const string Take = "WITH taken(realm) AS (SELECT * FROM unnest($1::bigint[])), " +
        "was AS (SELECT lane FROM realm_owners JOIN taken USING (realm) WHERE lane <> $2), " +
        "owned AS (INSERT INTO realm_owners SELECT realm, $2 FROM taken ON CONFLICT (realm) " +
        "DO UPDATE SET lane = excluded.lane WHERE realm_owners.lane <> excluded.lane) " +
        "UPDATE lanes SET stale = true WHERE NOT stale AND id IN (SELECT lane FROM was)";

    public const string Disown = "UPDATE lanes SET stale = true " +
        "WHERE NOT stale AND id IN (SELECT lane FROM realm_owners WHERE realm = ANY($1))";

    // A range of many realms is seldom deleted, and has every lane start again only where it held anything.
    public const string DeleteAcross = "WITH gone AS (DELETE FROM entries WHERE key >= $1 AND key < $2 RETURNING 1) " +
        "UPDATE lanes SET stale = true WHERE NOT stale AND EXISTS (SELECT FROM gone)";

    public const string DeleteRange = "DELETE FROM entries WHERE key >= $1 AND key < $2";

    public const string Savepoint = "SAVEPOINT attempt";
    public const string Release = "RELEASE attempt";
    public const string RollBackToSavepoint = "ROLLBACK TO attempt";
}
