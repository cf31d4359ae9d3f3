using Ninefold.Cloud;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Access;

/// <summary>What a rule's condition may look at.</summary>
public sealed class AccessRequest
{
    private readonly Attempt attempt;
    private readonly PathPattern pattern;
    private readonly TreePath path;
    private Snapshot? stored;

    internal AccessRequest(Attempt attempt, PathPattern pattern, TreePath path)
    {
        this.attempt = attempt;
        this.pattern = pattern;
        this.path = path;
    }

    /// <summary>The node that the pattern names; most rules only look at its keys, which the path has too.</summary>
    private TreePath Node => field ??= path.Take(pattern.Depth);

    /// <summary>The caller's account id.</summary>
    public string Caller => attempt.Caller ?? "";

    /// <summary>The tree before the write.</summary>
    public ITreeView Tree => attempt.Tree;

    /// <summary>The node that the rule's pattern names, as it is now.</summary>
    public Snapshot Stored => stored ??= attempt.Tree.Read(Node);

    /// <summary>The same node as it would be after the write, however far above or below it that is aimed.</summary>
    public Snapshot Proposed => attempt.ProposedAt(Node, () => Stored);

    /// <summary>Where the same write changes the tree, whether or not this rule governs it.</summary>
    public IEnumerable<TreePath> Changed => attempt.Changes.Select(change => change.Path);

    /// <summary>Any node as it would be after the write.</summary>
    public Snapshot ProposedAt(TreePath path) => attempt.ProposedAt(path, () => attempt.Tree.Read(path));

    internal bool IsSignedIn => attempt.Caller is not null;

    /// <summary>The key that a variable of the pattern stands for.</summary>
    public string this[string variable] => pattern.Variable(variable, path);

    /// <summary>Whether this is the caller's player key on some server.</summary>
    public bool IsOwnPlayerKey(string key) => NodeNames.IsPlayerKeyOf(key, Caller, attempt.Servers.Value);

    /// <summary>Whether the servers that the pattern names are among those that the game has.</summary>
    internal bool NamesKnownServers => pattern.NamesServersWithin(path, attempt.Servers.Value);
}
