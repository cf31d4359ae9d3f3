using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ninefold.Server.Storage;

/// <summary>
/// What the one writer of a database has read and written, kept from one transaction to the next so that the values
/// every batch reads (its sign-in and receipt, the game's state, the leaves it replaces) are asked for once. Besides
/// each key's value or absence, it knows the prefixes below which nothing but the prefix itself is stored: a leaf's
/// range, which is how a node is read. It is only as true as the database while nobody else writes to it, so the
/// writer forgets it all when another connection has committed, and whenever a change of its own is undone.
/// </summary>
/// <param name="mostCharacters">
/// What the values kept may add up to, as well as their number, since a value may be as long as a stored text. It holds
/// within a transaction too, where one turn of reads may go through many large records.
/// </param>
internal sealed class RememberedEntries(int mostKeys, long mostCharacters = RememberedEntries.MostCharacters)
{
    /// <summary>Some 64 MB of values, whatever their number.</summary>
    public const long MostCharacters = 32L * 1024 * 1024;

    /// <summary>How each part of a spelled key ends, and so most bare prefixes.</summary>
    private const char PartEnd = '\u0001';

    // A key's value and whether it is a bare prefix share one entry, so that each step looks the key up once.
    private readonly Dictionary<string, Known> known = new(StringComparer.Ordinal);
    private int bareCount;

    // Of every value kept since all was last forgotten, even those since replaced.
    private long characters;

    /// <summary>
    /// The lengths of the bare prefixes that do not end as a part of a spelled key does, so that a new key is looked
    /// up at its parts' ends and those lengths alone, not at every letter of a long key.
    /// </summary>
    private readonly HashSet<int> otherLengths = [];

    /// <summary>Forgets all when there are too many keys, before a transaction begins.</summary>
    public void Trim()
    {
        if (known.Count > mostKeys) Forget();
    }

    public void Forget()
    {
        known.Clear();
        otherLengths.Clear();
        bareCount = 0;
        characters = 0;
    }

    /// <summary>The value or the absence of the key, if it is known.</summary>
    public bool TryGet(string key, out string? value)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(known, key);
        var isKnown = !Unsafe.IsNullRef(ref entry);
        value = isKnown ? entry.Value : null;
        return isKnown;
    }

    /// <summary>A scan of a leaf's range, answered from memory when nothing below the leaf is stored.</summary>
    public bool TryScan(KeyRange range, int limit, out IReadOnlyList<(string Key, string Value)> rows)
    {
        rows = [];
        if (limit < 1 || bareCount == 0 || !IsLeafRange(range)) return false;
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(known, range.From);
        if (Unsafe.IsNullRef(ref entry) || !entry.IsBare) return false;
        rows = entry.Value is { } value ? [(range.From, value)] : [];
        return true;
    }

    /// <summary>Keeps what a query found of a key.</summary>
    public void Found(string key, string? value)
    {
        if (!IsRemembered(key)) return;
        CollectionsMarshal.GetValueRefOrAddDefault(known, key, out _).Value = value;
        Weigh(value);
    }

    /// <summary>Keeps the rows of a scan, and whether they show a leaf's range holding nothing but the leaf.</summary>
    public void Scanned(KeyRange range, int limit, IReadOnlyList<(string Key, string Value)> rows)
    {
        foreach (var (key, value) in rows) Found(key, value);
        if (rows.Count >= limit || rows is not ([] or [_]) || !IsPrefix(range)) return;
        if (rows is [var (only, _)] && only != range.From) return;
        MarkBare(range.From, rows is [var (_, leaf)] ? leaf : null);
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

        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(known, key, out _);
        if (entry.Value is null && bareCount > 0)
        {
            // Only flags change below, so the entry stays where it is.
            var prefixes = known.GetAlternateLookup<ReadOnlySpan<char>>();
            for (var length = 1; length < key.Length && bareCount > 0; length++)
            {
                if (key[length - 1] != PartEnd && !otherLengths.Contains(length)) continue;
                ref var prefix = ref CollectionsMarshal.GetValueRefOrNullRef(prefixes, key.AsSpan(0, length));
                if (!Unsafe.IsNullRef(ref prefix) && prefix.IsBare)
                {
                    prefix.IsBare = false;
                    bareCount--;
                }
            }
        }

        entry.Value = value;
        Weigh(value);
    }

    /// <summary>Follows a delete that removed so many rows. Only a leaf's own range is followed exactly.</summary>
    public void Deleted(KeyRange range, int removed)
    {
        if (removed == 0)
        {
            // Nothing changed, and now the range is known to be empty.
            if (IsPrefix(range))
            {
                MarkBare(range.From, null);
            }
            else if (IsOnly(range))
            {
                known[range.From] = known.GetValueOrDefault(range.From) with { Value = null };
            }

            return;
        }

        if (IsOnly(range))
        {
            // Only the key itself lay in the range.
            known[range.From] = known.GetValueOrDefault(range.From) with { Value = null };
            return;
        }

        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(known, range.From);
        if (!Unsafe.IsNullRef(ref entry) && entry.IsBare && IsLeafRange(range))
        {
            // Only the leaf itself, or keys that are never remembered, lay in the range.
            entry.Value = null;
            return;
        }

        Forget();
    }

    /// <summary>Counts a value kept, and forgets all once they are too many characters.</summary>
    private void Weigh(string? value)
    {
        characters += value?.Length ?? 0;
        if (characters > mostCharacters) Forget();
    }

    private void MarkBare(string prefix, string? value)
    {
        if (prefix[^1] != PartEnd) otherLengths.Add(prefix.Length);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(known, prefix, out _);
        if (!entry.IsBare) bareCount++;
        entry = new Known(value, IsBare: true);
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

    /// <summary>A key's value or absence, and whether nothing but the key itself is stored below it.</summary>
    private record struct Known(string? Value, bool IsBare);
}
