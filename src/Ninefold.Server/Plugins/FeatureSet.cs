/*
 * Merges what a list of features declares into lookups by name, rule sets and flat lists when it
 * is constructed. Discover makes such a list by reflection. From then on, Written and Seed pass
 * the tree on to the features, CatchUp runs the jobs that are due, and Call finds a function by
 * name and runs it as one attempt on the tree's store. The day of each job's last run is kept in
 * that same store, so it outlives the process.
 */
using Ninefold.Cloud;
using Ninefold.Server.Access;
using Ninefold.Server.Storage;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Plugins;

/// <summary>What all features declare, put together.</summary>
internal sealed class FeatureSet(IReadOnlyList<ServerFeature> features)
{
    /// <summary>
    /// Keyed by the job's name, so a renamed job counts as one that has never run.
    /// </summary>
    private static readonly Table<JobState> JobStates = new("job");

    /// <summary>
    /// A name declared twice throws here, while the set is built, rather than at a call. Lookups
    /// are case-sensitive.
    /// </summary>
    private readonly Dictionary<string, ServerFunction> functions =
        features.SelectMany(feature => feature.Functions).ToDictionary(function => function.Name);

    private readonly Dictionary<string, CalendarJob> jobs =
        features.SelectMany(feature => feature.Jobs).ToDictionary(job => job.Name);

    public RuleSet Reading { get; } = new(features.SelectMany(feature => feature.Rules), rule => rule.Read);

    /// <summary>Also keeps every write to the servers that the game has, so that no account spreads over thousands.</summary>
    public RuleSet Writing { get; } =
        new(features.SelectMany(feature => feature.Rules), rule => rule.Write, onKnownServers: true);

    public IReadOnlyList<TreeIndex> Indexes { get; } = [.. features.SelectMany(feature => feature.Indexes)];

    public IReadOnlyList<TreeTrim> Trims { get; } = [.. features.SelectMany(feature => feature.Trims)];

    /// <summary>Those that derive anything from writes: every write asks them, and most derive nothing.</summary>
    private readonly ServerFeature[] watchers =
    [
        .. features.Where(feature => feature.GetType()
            .GetMethod(nameof(ServerFeature.Written), [typeof(Tree), typeof(TreePath)])!
            .DeclaringType != typeof(ServerFeature)),
    ];

    /// <summary>
    /// Sorted by type name because reflection promises no order, and Seed and Written follow the
    /// order of the list. A feature needs a public constructor that takes the settings, or else one
    /// without parameters.
    /// </summary>
    public static IReadOnlyList<ServerFeature> Discover(FeatureSettings settings) =>
    [
        .. typeof(ServerFeature).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ServerFeature)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (ServerFeature)Activator.CreateInstance(
                type, type.GetConstructor([typeof(FeatureSettings)]) is null ? [] : [settings])!),
    ];

    /// <summary>
    /// A feature is asked if its class, or one between it and ServerFeature, overrides the method.
    /// </summary>
    public void Written(Tree tree, TreePath path)
    {
        foreach (var feature in watchers)
        {
            feature.Written(tree, path);
        }
    }

    public void Seed(Tree tree)
    {
        foreach (var feature in features)
        {
            feature.Seed(tree);
        }
    }

    /// <summary>Runs each job that has not yet run today, in this process or another.</summary>
    public void CatchUp(Tree tree)
    {
        foreach (var (name, job) in jobs)
        {
            var lastRun = JobStates.Find(tree.Store, name)?.LastRun;
            // Last run on the 3rd and today the 5th: the job runs once, given the 3rd, and must
            // cover the gap itself. A second pass on the 5th skips it.
            if (lastRun is null || lastRun < tree.Today)
            {
                job.CatchUp(tree, lastRun);
                // Noted only once the job has returned, so one that throws is due again at the
                // next pass.
                JobStates.Put(tree.Store, name, new JobState(tree.Today));
            }
        }
    }

    /// <summary>
    /// An unknown name gives null here, and so false.
    /// </summary>
    public bool AnswersBanned(string function) => functions.GetValueOrDefault(function)?.AnswersBanned == true;

    /// <param name="answered">Judges the answer before the call's changes stand: what it throws undoes them.</param>
    public Snapshot Call(
        Tree tree, string? caller, string name, Snapshot? arguments, Func<Snapshot, Snapshot> answered)
    {
        if (caller is null)
        {
            throw new CloudException(CloudError.NotSignedIn, "Sign in to call a function.");
        }

        var function = functions.GetValueOrDefault(name)
            ?? throw new CloudException(CloudError.UnknownFunction, "There is no function of that name.");
        var call = new FunctionCall(tree, caller, Snapshot.Of(arguments), features);
        // The body's result becomes a snapshot inside the attempt, so a failure there also undoes
        // the writes.
        return tree.Store.Attempt(() => answered(Snapshot.Of(function.Body(call))));
    }

    private sealed record JobState(DateOnly LastRun);
}
