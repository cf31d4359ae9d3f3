using System.Collections.Concurrent;
using Ninefold.Cloud;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Access;

/// <summary>
/// One side of all rules, reading or writing. What no rule allows is denied, and so is what names a server beyond those
/// that the game has, where the side keeps to them.
/// </summary>
internal sealed class RuleSet(IEnumerable<Rule> rules, Func<Rule, Who?> side, bool onKnownServers = false)
{
    /// <summary>Enough for every first key that the game's own paths use; others are sifted each time.</summary>
    private const int MostFirstKeys = 4096;

    private readonly Entry[] strictestFirst =
    [
        .. rules.Where(rule => side(rule) is not null)
            .Select(rule => new Entry(rule.Nodes, side(rule)!))
            .OrderByDescending(entry => entry.Pattern.Depth)
            .ThenByDescending(entry => entry.Pattern.Precision, StringComparer.Ordinal),
    ];

    /// <summary>
    /// The rules that a path's first key lets in, in the same order: every check ran through them all, though a path
    /// overlaps only those whose first step takes its first key.
    /// </summary>
    private readonly ConcurrentDictionary<string, Entry[]> byFirstKey = new(StringComparer.Ordinal);

    /// <summary>Asks the rule that governs the path. Of equally strict ones, any may say yes.</summary>
    public bool Allows(Attempt attempt, TreePath path) => Verdict(Candidates(path), attempt, path) ?? false;

    /// <summary>Asks the rule of each node below the path that differs between the two values.</summary>
    public bool AllowsBelow(Attempt attempt, TreePath path, Func<Snapshot> before, Snapshot after) =>
        Below(Candidates(path), path) is not { Length: > 0 } deeper || Walk(deeper, attempt, path, before(), after);

    private Entry[] Candidates(TreePath path)
    {
        if (path.Depth == 0) return strictestFirst;
        var first = path.Keys[0];
        if (byFirstKey.TryGetValue(first, out var known)) return known;
        Entry[] sifted = [.. strictestFirst.Where(entry => entry.Pattern.TakesFirst(first))];
        if (byFirstKey.Count < MostFirstKeys) byFirstKey.TryAdd(first, sifted);
        return sifted;
    }

    private static Entry[] Below(Entry[] entries, TreePath path)
    {
        // Most writes have no rule below them, and then no list is made.
        List<Entry>? below = null;
        foreach (var entry in entries)
        {
            if (entry.Pattern.Depth > path.Depth && entry.Pattern.Overlaps(path)) (below ??= []).Add(entry);
        }

        return below is null ? [] : [.. below];
    }

    private bool? Verdict(Entry[] entries, Attempt attempt, TreePath path)
    {
        string? governing = null;
        foreach (var (pattern, who) in entries)
        {
            if (governing is not null && pattern.Precision != governing)
            {
                break;
            }

            if (pattern.Depth <= path.Depth && pattern.Overlaps(path))
            {
                governing = pattern.Precision;
                var request = new AccessRequest(attempt, pattern, path);
                if ((!onKnownServers || request.NamesKnownServers) && who.Admits(request))
                {
                    return true;
                }
            }
        }

        return governing is null ? null : false;
    }

    private bool Walk(Entry[] deeper, Attempt attempt, TreePath path, Snapshot before, Snapshot after) =>
        deeper.Length == 0 || before.Children.UnionBy(after.Children, child => child.Key).All(child =>
        {
            var (old, proposed, node) = (before.Child(child.Key), after.Child(child.Key), path.Child(child.Key));
            return old.SameAs(proposed)
                || (Verdict(deeper, attempt, node) != false && Walk(Below(deeper, node), attempt, node, old, proposed));
        });

    private sealed record Entry(PathPattern Pattern, Who Who);
}
