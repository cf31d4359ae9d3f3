using Npgsql;

namespace Ninefold.Server.Storage;

/// <summary>
/// The realms that work holds and writes, and what that makes of their owners. Work that runs alone holds the database's
/// lock whole, and marks stale the lanes that own what it wrote. Work of claimed realms shares that lock and holds a
/// lock of each realm besides, taken in one order everywhere so that no two groups wait for each other; its lane takes
/// over the realms that it writes.
/// </summary>
internal sealed class RealmOwnership(IReadOnlySet<string>? claimed)
{
    private readonly HashSet<string> written = [];
    private readonly HashSet<long> writtenLocks = [];
    private readonly HashSet<string> owned = [];
    private List<long> taken = [];

    /// <summary>Whether the work claimed no realm, and so runs alone.</summary>
    public bool IsAlone => claimed is null;

    /// <summary>The realms that the lane owns once the work commits, known only after <see cref="Settle"/>.</summary>
    public IReadOnlySet<string> Owned => owned;

    /// <summary>The locks of the realms that the lane took over in this commit.</summary>
    public IReadOnlyList<long> Taken => taken;

    /// <summary>Whether work of claimed realms may touch a key of the realm, or of no realm where shared ones may be.</summary>
    public bool IsClaimed(string? realm, bool orShared) => realm is null ? orShared : claimed!.Contains(realm);

    public void Wrote(string? realm)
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

    /// <summary>Adds the locks to the statements that open the transaction.</summary>
    public void AddLocksTo(List<NpgsqlBatchCommand> opening)
    {
        if (claimed is null)
        {
            opening.Add(StatementQueue.Command(PostgresStatements.Lock));
            return;
        }

        opening.Add(StatementQueue.Command(PostgresStatements.SharedLock));
        var locks = claimed.Select(Realms.LockOf).Distinct().Order().ToList();
        object highs = locks.ConvertAll(number => (int)(number >> 32)).ToArray();
        object lows = locks.ConvertAll(number => (int)number).ToArray();
        opening.Add(StatementQueue.Command(PostgresStatements.RealmLocks, highs, lows));
    }

    /// <summary>
    /// Before the commit: work that ran alone marks stale the lanes that own what it wrote; a lane takes over the realms
    /// it wrote and marks itself fresh where it had forgotten all. What the lane does not own it will not remember.
    /// Which realms the lane owns is known only once its row is checked: another may have taken one since, and must
    /// hear that this lane wrote it again. A realm that the lane only believes it owns may still be remembered, as its
    /// row is then stale.
    /// </summary>
    public void Settle(StatementQueue queue, LaneMemory? lane, bool hasChecked)
    {
        if (lane is null)
        {
            if (writtenLocks.Count > 0) queue.Add(PostgresStatements.Disown, writtenLocks.ToArray());
            return;
        }

        if (lane.HasForgotten) queue.Add(PostgresStatements.MarkFresh, lane.Number);
        HashSet<long> taking = [];
        foreach (var realm in claimed!)
        {
            var number = Realms.LockOf(realm);
            var isOwned = lane.Owned.Contains(number);
            if (written.Contains(realm) && (!hasChecked || !isOwned)) taking.Add(number);
            if (isOwned || written.Contains(realm)) owned.Add(realm);
        }

        taken = [.. taking];
        if (taken.Count > 0) queue.Add(PostgresStatements.Take, taken.ToArray(), lane.Number);
    }
}
