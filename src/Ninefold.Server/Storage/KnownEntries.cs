using System.Runtime.InteropServices;

namespace Ninefold.Server.Storage;

/// <summary>
/// Each value or absence that a session has read or written, by key and in the stores' order of keys, so that the
/// known keys of a range are found by halving, with nothing allocated for the question.
/// </summary>
internal sealed class KnownEntries
{
    private readonly Dictionary<string, string?> values = new(StringComparer.Ordinal);
    private readonly List<string> ordered = [];

    // Keys come in by the row and are asked for by the range, so new ones wait here and join the others in one merge.
    private readonly List<string> arriving = [];

    public int Count => values.Count;

    /// <summary>Every key known, in no order, with its value or null for absent.</summary>
    public IReadOnlyDictionary<string, string?> All => values;

    public bool TryGet(string key, out string? value) => values.TryGetValue(key, out value);

    public bool Contains(string key) => values.ContainsKey(key);

    public void Remember(string key, string? value)
    {
        if (values.TryAdd(key, value))
        {
            arriving.Add(key);
        }
        else
        {
            values[key] = value;
        }
    }

    /// <summary>Where the known keys from one up to, but not including, another lie in <see cref="KeyAt"/>.</summary>
    public (int First, int End) Between(string from, string to)
    {
        Order();
        return (KeyOrder.FirstAtOrAfter(ordered, from), KeyOrder.FirstAtOrAfter(ordered, to));
    }

    public string KeyAt(int index) => ordered[index];

    public string? ValueAt(int index) => values[ordered[index]];

    /// <summary>Takes the key for absent, as a delete leaves it.</summary>
    public void ForgetAt(int index) => values[ordered[index]] = null;

    public void Clear()
    {
        values.Clear();
        ordered.Clear();
        arriving.Clear();
    }

    private void Order()
    {
        if (arriving.Count == 0) return;
        arriving.Sort(KeyOrder.Instance);
        var (kept, added) = (ordered.Count, arriving.Count);
        if (kept == 0 || KeyOrder.Instance.Compare(ordered[^1], arriving[0]) < 0)
        {
            ordered.AddRange(arriving);
        }
        else
        {
            // Merged from the back, so that each key moves once.
            CollectionsMarshal.SetCount(ordered, kept + added);
            var all = CollectionsMarshal.AsSpan(ordered);
            var news = CollectionsMarshal.AsSpan(arriving);
            var (old, fresh) = (kept - 1, added - 1);
            for (var to = kept + added - 1; fresh >= 0; to--)
            {
                all[to] = old >= 0 && KeyOrder.Instance.Compare(all[old], news[fresh]) > 0 ? all[old--] : news[fresh--];
            }
        }

        arriving.Clear();
    }
}
