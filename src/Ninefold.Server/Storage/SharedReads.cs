using Ninefold.Cloud;

namespace Ninefold.Server.Storage;

/// <summary>
/// What listeners' refreshes last read at a path, kept until anything there, above it or below it is written, so that a
/// change heard by many listeners is read once for all of them: a new chat line is then one read, not one a listener.
/// </summary>
internal sealed class SharedReads
{
    // Few paths are listened to by many; once these fill up, what is kept starts afresh.
    private const int MostKept = 64;
    private const long MostCharacters = 4L << 20;

    private readonly Dictionary<string, (TreePath Path, Snapshot Value, long Weight)> kept = new(StringComparer.Ordinal);
    private long characters;

    /// <param name="query">Spells the query, so that reads of the same path with the same query share.</param>
    public Snapshot Read(TreePath path, string query, Func<Snapshot> read)
    {
        var key = $"{path}\n{query}";
        if (kept.TryGetValue(key, out var found))
        {
            return found.Value;
        }

        var value = read();
        var weight = value.Weight;
        if (weight <= MostCharacters)
        {
            if (kept.Count == MostKept || characters + weight > MostCharacters)
            {
                Forget();
            }

            kept[key] = (path, value, weight);
            characters += weight;
        }

        return value;
    }

    /// <summary>Lets go of what was read at the path, above it or below it.</summary>
    public void Changed(TreePath path)
    {
        if (kept.Count == 0)
        {
            return;
        }

        // Removing while going through them is allowed, and leaves the rest to be gone through.
        foreach (var (key, (at, _, weight)) in kept)
        {
            if (at.StartsWith(path) || path.StartsWith(at))
            {
                kept.Remove(key);
                characters -= weight;
            }
        }
    }

    public void Forget()
    {
        kept.Clear();
        characters = 0;
    }
}
