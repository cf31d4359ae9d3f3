using Ninefold.Cloud;
using Ninefold.Server.Access;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Plugins;

/// <summary>
/// The server's side of one feature of the game. Every subclass in this assembly is found at start, and its
/// constructor may ask for <see cref="FeatureSettings"/>. A feature keeps no state of its own: that is the tree's job.
/// </summary>
public abstract class ServerFeature
{
    public virtual IEnumerable<Rule> Rules => [];

    public virtual IEnumerable<TreeIndex> Indexes => [];

    public virtual IEnumerable<TreeTrim> Trims => [];

    public virtual IEnumerable<ServerFunction> Functions => [];

    public virtual IEnumerable<CalendarJob> Jobs => [];

    /// <summary>Keeps what the feature derives from the tree up to date, after each write that changed it.</summary>
    public virtual void Written(Tree tree, TreePath path)
    {
    }

    /// <summary>Runs at each start, before the jobs. Operators come first: use SetIfAbsent.</summary>
    public virtual void Seed(Tree tree)
    {
    }

    /// <summary>Adds this feature's share to the answer that loads a player.</summary>
    public virtual Snapshot ExtendLoad(FunctionCall call, Snapshot answer) => answer;
}
