using System.Collections.Concurrent;
using System.Text.Json;
using Ninefold.Cloud.Wire;

namespace Ninefold.Server.Storage;

/// <summary>
/// Records of one kind that are kept beside the tree, where no path can reach them. Records are never changed in place,
/// so each text read or written lately is read back as the record it spells, without parsing it again. A record written
/// often may be spelled by hand, as the serializer would spell it.
/// </summary>
internal sealed class Table<T>(string name, Func<T, string>? spell = null)
    where T : class
{
    private const int MostDecoded = 10_000;

    private readonly ConcurrentDictionary<string, T> decoded = new(StringComparer.Ordinal);
    private int added;

    public T? Find(IStoreSession store, string id) => store.Get(KeyOf(id)) is { } json ? Decode(json) : null;

    public void Put(IStoreSession store, string id, T record)
    {
        var json = spell?.Invoke(record) ?? JsonSerializer.Serialize(record, Protocol.Json);
        store.Put(KeyOf(id), json);
        Remember(json, record);
    }

    public void Delete(IStoreSession store, string id) => store.Delete(KeyRange.Only(KeyOf(id)));

    public string KeyOf(string id) => $"{name}:{id}";

    private T? Decode(string json)
    {
        if (decoded.TryGetValue(json, out var record)) return record;
        record = JsonSerializer.Deserialize<T>(json, Protocol.Json);
        if (record is not null) Remember(json, record);
        return record;
    }

    private void Remember(string json, T record)
    {
        // Counting the dictionary would take all of its locks.
        if (Interlocked.Increment(ref added) % MostDecoded == 0) decoded.Clear();
        decoded[json] = record;
    }
}
