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
    /// By key, so that a record written again replaces the one before at once: kept by text, every receipt lived until
    /// the next clearing, long enough for the collector to copy it into its oldest generation. One slot for each hash,
    /// which a writer replaces whole without a lock, as every store lane writes here at once (a dictionary's locks kept
    /// them spinning); a record pushed out of its slot by another key is only parsed again.
    /// </summary>
    private readonly Decoded?[] decoded = new Decoded?[MostDecoded];

    public T? Find(IStoreSession store, string id) => FindAt(store, KeyOf(id));

    /// <summary>Finds the record under its key, spelled ahead.</summary>
    public T? FindAt(IStoreSession store, string key) => store.Get(key) is { } json ? Decode(key, json) : null;

    public void Put(IStoreSession store, string id, T record) => PutAt(store, KeyOf(id), record);

    /// <summary>Puts the record under its key, spelled ahead, and as its text where that was spelled too.</summary>
    public void PutAt(IStoreSession store, string key, T record, string? spelled = null)
    {
        var json = spelled ?? spell?.Invoke(record) ?? JsonSerializer.Serialize(record, Protocol.Json);
        store.Put(key, json);
        Remember(key, json, record);
    }

    public void Delete(IStoreSession store, string id) => store.Delete(KeyRange.Only(KeyOf(id)));

    public string KeyOf(string id) => $"{name}:{id}";

    private static int SlotOf(string key) => (int)((uint)StringComparer.Ordinal.GetHashCode(key) % MostDecoded);

    private T? Decode(string key, string json)
    {
        if (Volatile.Read(ref decoded[SlotOf(key)]) is { } known && known.Key == key && known.Json == json)
        {
            return known.Record;
        }

        var record = JsonSerializer.Deserialize<T>(json, Protocol.Json);
        if (record is not null) Remember(key, json, record);
        return record;
    }

    private void Remember(string key, string json, T record) =>
        Volatile.Write(ref decoded[SlotOf(key)], new Decoded(key, json, record));

    private sealed record Decoded(string Key, string Json, T Record);
}
