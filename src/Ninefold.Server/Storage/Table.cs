using System.Text.Json;
using Ninefold.Cloud.Wire;

namespace Ninefold.Server.Storage;

/// <summary>Records of one kind that are kept beside the tree, where no path can reach them.</summary>
internal sealed class Table<T>(string name)
    where T : class
{
    public T? Find(IStoreSession store, string id) =>
        store.Get(KeyOf(id)) is { } json ? JsonSerializer.Deserialize<T>(json, Protocol.Json) : null;

    public void Put(IStoreSession store, string id, T record) =>
        store.Put(KeyOf(id), JsonSerializer.Serialize(record, Protocol.Json));

    public void Delete(IStoreSession store, string id) => store.Delete(KeyRange.Only(KeyOf(id)));

    public string KeyOf(string id) => $"{name}:{id}";
}
