namespace Ninefold.Server.Storage;

/// <summary>
/// What the one writer of a database has read and written, kept from one transaction to the next so that the values
/// every batch reads (its sign-in and receipt, the game's state, the leaves it replaces) are asked for once. Besides
/// each key's value or absence, it knows the prefixes below which nothing but the prefix itself is stored: a leaf's
/// range, which is how a node is read. It is only as true as the database while nobody else writes to it, so the
/// writer forgets it all when another connection has committed, and whenever a change of its own is undone.
/// </summary>
internal sealed class RememberedEntries(int mostKeys)
{
    private readonly Dictionary<string, string?> values = new(StringComparer.Ordinal);
    private readonly HashSet<string> bare = new(StringComparer.Ordinal);

    /// <summary>Forgets all when there is too much, before a transaction begins.</summary>
    public void Trim()
    {
        if (values.Count > mostKeys) Forget();
    }

    public void Forget()
    {
        values.Clear();
        bare.Clear();
    }

    /// <summary>The value or the absence of the key, if it is known.</summary>
    public bool TryGet(string key, out string? value) => values.TryGetValue(key, out value);

    /// <summary>A scan of a leaf's range, answered from memory when nothing below the leaf is stored.</summary>
    public bool TryScan(KeyRange range, int limit, out IReadOnlyList<(string Key, string Value)> rows)
    {
        rows = [];
        if (limit < 1 || !bare.Contains(range.From) || !IsLeafRange(range)) return false;
        rows = values[range.From] is { } value ? [(range.From, value)] : [];
        return true;
    }

    /// <summary>Keeps what a query found of a key.</summary>
    public void Found(string key, string? value)
    {
        if (IsRemembered(key)) values[key] = value;
    }

    /// <summary>Keeps the rows of a scan, and whether they show a leaf's range holding nothing but the leaf.</summary>
    public void Scanned(KeyRange range, int limit, IReadOnlyList<(string Key, string Value)> rows)
    {
        foreach (var (key, value) in rows) Found(key, value);
        if (rows.Count >= limit || rows is not ([] or [_]) || !IsPrefix(range)) return;
        if (rows is [var (only, _)] && only != range.From) return;
        values[range.From] = rows is [var (_, leaf)] ? leaf : null;
        bare.Add(range.From);
    }

    /// <summary>Follows a put. A new key may fall below a prefix that was bare.</summary>
    public void Put(string key, string value)
    {
        if (!IsRemembered(key))
        {
            // It may be stored as a key that is remembered.
            Forget();
            return;
        }

        if (values.GetValueOrDefault(key) is null)
        {
            var prefixes = bare.GetAlternateLookup<ReadOnlySpan<char>>();
            for (var length = 1; length < key.Length && bare.Count > 0; length++)
            {
                prefixes.Remove(key.AsSpan(0, length));
            }
        }

        values[key] = value;
    }

    /// <summary>Follows a delete that removed so many rows. Only a leaf's own range is followed exactly.</summary>
    public void Deleted(KeyRange range, int removed)
    {
        if (removed == 0)
        {
            // Nothing changed, and now the range is known to be empty.
            if (IsPrefix(range))
            {
                values[range.From] = null;
                bare.Add(range.From);
            }
            else if (IsOnly(range))
            {
                values[range.From] = null;
            }

            return;
        }

        if (IsOnly(range) || (bare.Contains(range.From) && IsLeafRange(range)))
        {
            // Only the key itself, or keys that are never remembered, lay in the range.
            values[range.From] = null;
            return;
        }

        Forget();
    }

    // Keys with a NUL or a surrogate are not remembered: NUL hides keys within Only's range, and a lone surrogate is
    // stored as another key. Prefixes end in a plain letter, so that their range is exactly the keys that begin so.
    private static bool IsRemembered(string key) =>
        !key.Contains('\0') && key.AsSpan().IndexOfAnyInRange('\uD800', '\uDFFF') < 0;

    /// <summary>Whether the range is <see cref="KeyRange.Only"/> of its start.</summary>
    private static bool IsOnly(KeyRange range) =>
        range.To.Length == range.From.Length + 1 && range.To.StartsWith(range.From, StringComparison.Ordinal)
        && range.To[^1] == '\u0001' && IsRemembered(range.From);

    /// <summary>Whether the range is <see cref="KeyRange.StartingWith"/> its start.</summary>
    private static bool IsLeafRange(KeyRange range) =>
        range.From.Length > 0 && range.To.Length == range.From.Length && range.To[^1] == range.From[^1] + 1
        && range.To.AsSpan(0, range.To.Length - 1).SequenceEqual(range.From.AsSpan(0, range.From.Length - 1));

    private static bool IsPrefix(KeyRange range) =>
        range.From is [.., < '\u007f'] && IsRemembered(range.From) && IsLeafRange(range);
}
