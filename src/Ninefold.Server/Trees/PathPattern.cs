using Ninefold.Cloud;

namespace Ninefold.Server.Trees;

/// <summary>
/// A family of paths. Each step is a key, a choice of keys ("A|B") or a variable: "{server}" matches a server's name,
/// "{group}" a group's, "{any:digits}" digits only, and every other "{name}" any key.
/// </summary>
internal sealed class PathPattern
{
    private readonly Step[] steps;

    public PathPattern(string text)
    {
        steps = [.. text.Split('/').Select(ParseStep)];
        Precision = string.Concat(steps.Select(step => (int)step.Strictness));
    }

    private enum Strictness
    {
        AnyKey,
        KindOfKey,
        NamedKey,
    }

    public int Depth => steps.Length;

    /// <summary>Among patterns of one depth, this sorts higher for the one that is stricter sooner.</summary>
    public string Precision { get; }

    /// <summary>Whether the two agree as far as both go.</summary>
    public bool Overlaps(TreePath path)
    {
        for (var depth = 0; depth < steps.Length && depth < path.Depth; depth++)
        {
            if (!steps[depth].Matches(path.Keys[depth]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether a path that begins with the key can overlap this pattern.</summary>
    public bool TakesFirst(string key) => steps[0].Matches(key);

    /// <summary>Whether each key that stands for a server names one of the first so many.</summary>
    public bool NamesServersWithin(TreePath path, int count)
    {
        for (var depth = 0; depth < steps.Length && depth < path.Depth; depth++)
        {
            if (steps[depth].Name == "server" && !NodeNames.IsServer(path.Keys[depth], count))
            {
                return false;
            }
        }

        return true;
    }

    public string Variable(string name, TreePath path)
    {
        for (var depth = 0; depth < steps.Length; depth++)
        {
            if (steps[depth].Name == name) return path.Keys[depth];
        }

        throw new ArgumentException($"The pattern has no variable {{{name}}}.", nameof(name));
    }

    private static Step ParseStep(string text) => text switch
    {
        "{server}" => new("server", Strictness.KindOfKey, NodeNames.IsServer),
        "{group}" => new("group", Strictness.KindOfKey, NodeNames.IsGroup),
        ['{', .. var name, '}'] => name.Split(':') switch
        {
            [_] => new(name, Strictness.AnyKey, _ => true),
            [var bare, "digits"] => new(bare, Strictness.KindOfKey, key => key.All(char.IsAsciiDigit)),
            _ => throw new ArgumentException($"Unknown kind of variable: {text}", nameof(text)),
        },
        _ when text.Contains('|') => new(null, Strictness.NamedKey, text.Split('|').ToHashSet().Contains),
        _ => new(null, Strictness.NamedKey, text.Equals),
    };

    private sealed record Step(string? Name, Strictness Strictness, Func<string, bool> Matches);
}
