/*
 * Drives KnownRanges and KnownEntries with random work and repeats each step on a plain list and
 * dictionary. After every step it asks both sides about all 144 pairs of the twelve keys, so a
 * wrong answer shows at the step that caused it.
 */
using Ninefold.Server.Storage;

namespace Ninefold.Server.Tests.Storage;

/// <summary>What a PostgreSQL session knows of keys and of whole ranges, against plain lists asked the slow way.</summary>
public sealed class KnownEntriesTests
{
    private static readonly string[] Keys =
        ["", "a", "a\u0001", "ab", "b", "b\u0001", "ba", "c", "\u00e9", "\ue000", "\ud83d\ude00", "\uffff"];

    private static readonly Comparer<string> Order = Comparer<string>.Create(KeyOrder.Instance.Compare);

    [Fact]
    public void Random_work_is_answered_as_plain_lists_answer_it()
    {
        // The fixed seed repeats the same work in each run, so a failure can be replayed.
        var random = new Random(27);
        var (ranges, entries) = (new KnownRanges(), new KnownEntries());
        List<KeyRange> added = [];
        Dictionary<string, string?> values = new(StringComparer.Ordinal);
        for (var step = 0; step < 1000; step++)
        {
            // The ends are drawn apart, so a range may be empty or run backwards; such a range
            // holds no key.
            var range = new KeyRange(Keys[random.Next(Keys.Length)], Keys[random.Next(Keys.Length)]);
            switch (random.Next(30))
            {
                case < 10:
                    ranges.Add(range);
                    added.Add(range);
                    break;
                case < 20:
                    // Every third step remembers null, a key known to have no value, which still
                    // counts as an entry.
                    entries.Remember(range.From, step % 3 == 0 ? null : $"{step}");
                    values[range.From] = step % 3 == 0 ? null : $"{step}";
                    break;
                case < 29:
                    var (first, end) = entries.Between(range.From, range.To);
                    // Forgetting leaves the entry in place with a null value, so the positions
                    // after it do not shift during the loop.
                    for (var at = first; at < end; at++) entries.ForgetAt(at);
                    foreach (var key in values.Keys.Where(key => Within(key, range)).ToList()) values[key] = null;
                    break;
                default:
                    ranges.Clear();
                    added.Clear();
                    break;
            }

            foreach (var asked in Keys.SelectMany(from => Keys.Select(to => new KeyRange(from, to))))
            {
                // Ranges that touch must join: with a to b and b to c added, a to c is covered.
                Assert.Equal(Covered(added, asked), ranges.Covers(asked));
                var (from, to) = entries.Between(asked.From, asked.To);
                Assert.Equal(
                    values.Where(entry => Within(entry.Key, asked)).OrderBy(entry => entry.Key, Order)
                        .Select(entry => $"{entry.Key}={entry.Value}"),
                    Enumerable.Range(from, Math.Max(0, to - from))
                        .Select(at => $"{entries.KeyAt(at)}={entries.ValueAt(at)}"));
            }
        }
    }

    private static bool Within(string key, KeyRange range) =>
        Order.Compare(range.From, key) <= 0 && Order.Compare(key, range.To) < 0;

    /// <summary>A gap in a range could only begin at its start or where an added range ends.</summary>
    private static bool Covered(List<KeyRange> added, KeyRange range) =>
        Order.Compare(range.From, range.To) >= 0 || added.Select(known => known.To).Where(end => Within(end, range))
            .Append(range.From).All(point => added.Any(known => Within(point, known)));
}
