using System.Collections.Concurrent;
using System.Text.Json;
using Ninefold.Cloud.Wire;

namespace Ninefold.Server.Storage;

/// <summary>
/// Records of one kind that are kept beside the tree, where no path can reach them. Records are never changed in place,
/// so a record whose text is the one read or written last for its id is read back without parsing it again. A record
/// written often may be spelled by hand, as the serializer would spell it.
/// </summary>
internal sealed class Table<T>(string name, Func<T, string>? spell = null)
    where T : class
{
    private const int MostDecoded = 10_000;

    /// <summary>
    /// By id, so that a record written again replaces the one before at once: kept by text, every receipt lived until
    /// the next clearing, long enough for the collector to copy it into its oldest generation. Full, it is replaced by
    /// an empty one made large enough at the start: clearing it, or growing it, would hold every writer of it waiting.
    /// </summary>
    private volatile ConcurrentDictionary<string, (string Json, T Record)> decoded = Empty();
    private int added;

    public T? Find(IStoreSession store, string id) => store.Get(KeyOf(id)) is { } json ? Decode(id, json) : null;

    public void Put(IStoreSession store, string id, T record)
    {
        var json = spell?.Invoke(record) ?? JsonSerializer.Serialize(record, Protocol.Json);
        store.Put(KeyOf(id), json);
        Remember(id, json, record);
    }

    public void Delete(IStoreSession store, string id) => store.Delete(KeyRange.Only(KeyOf(id)));

    public string KeyOf(string id) => $"{name}:{id}";

    private static ConcurrentDictionary<string, (string Json, T Record)> Empty() =>
        new(Environment.ProcessorCount * 4, MostDecoded, StringComparer.Ordinal);

    private T? Decode(string id, string json)
    {
        if (decoded.TryGetValue(id, out var known) && known.Json == json) return known.Record;
        var record = JsonSerializer.Deserialize<T>(json, Protocol.Json);
        if (record is not null) Remember(id, json, record);
        return record;
    }

    private void Remember(string id, string json, T record)
    {
        // Counting the dictionary would take all of its locks.
        var records = decoded;
        if (!records.ContainsKey(id) && Interlocked.Increment(ref added) % MostDecoded == 0) decoded = records = Empty();
        records[id] = (json, record);
    }
}
