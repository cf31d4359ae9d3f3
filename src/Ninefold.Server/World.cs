using Ninefold.Cloud;
using Ninefold.Server.Plugins;
using Ninefold.Server.Storage;
using Ninefold.Server.Trees;

namespace Ninefold.Server;

/// <summary>The way into the tree. No work sees a date for which the calendar jobs have not run.</summary>
internal sealed class World(IStore store, FeatureSet features, TimeProvider time)
{
    private readonly Action<Tree, TreePath> written = features.Written;
    private DateOnly caughtUp;

    /// <summary>Whether the store uses what work will likely read and the realms it keeps to.</summary>
    public bool FetchesAhead => store.FetchesAhead;

    /// <summary>Ends once every change that another process committed before the call has been announced here.</summary>
    public Task CatchUp() => store.CatchUp();

    /// <summary>Builds new indexes, writes the seed data and catches up with the calendar.</summary>
    public Task Open() => RunWithoutJobs(tree =>
    {
        tree.ReconcileIndexes();
        features.Seed(tree);
        features.CatchUp(tree);
        return true;
    });

    /// <summary>
    /// Does the work after the calendar's jobs. The keys that it likely reads may be fetched first; the realms that it
    /// expects to keep to let it run beside other work.
    /// </summary>
    /// <param name="onlyReads">Whether the work only reads, so that work that came after it may go first.</param>
    public async Task<T> Run<T>(
        Func<Tree, T> work,
        IReadOnlyCollection<string>? likelyReads = null,
        IReadOnlyList<string>? realms = null,
        bool onlyReads = false)
    {
        var (today, result) = await RunWithoutJobs(tree =>
        {
            if (tree.Today != caughtUp)
            {
                features.CatchUp(tree);
            }

            return (tree.Today, work(tree));
        }, likelyReads, realms, onlyReads).ConfigureAwait(false);
        caughtUp = today;
        return result;
    }

    /// <summary>Does work that only reads, after the calendar jobs; beside other work if the store can.</summary>
    public Task<T> Read<T>(Func<Tree, T> work)
    {
        var now = time.GetUtcNow();
        return DateOnly.FromDateTime(now.UtcDateTime) == caughtUp
            ? store.Read(session => work(new Tree(session, features.Indexes, now)))
            : Run(work);
    }

    public Task<T> RunWithoutJobs<T>(
        Func<Tree, T> work,
        IReadOnlyCollection<string>? likelyReads = null,
        IReadOnlyList<string>? realms = null,
        bool onlyReads = false) =>
        store.Run(
            session => work(new Tree(session, features.Indexes, time.GetUtcNow(), written)),
            likelyReads,
            realms,
            onlyReads);
}
