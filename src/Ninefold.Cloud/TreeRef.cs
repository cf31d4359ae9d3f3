using Ninefold.Cloud.Wire;

namespace Ninefold.Cloud;

/// <summary>A place in the tree. Null and empty values mean absent.</summary>
public sealed class TreeRef : TreeQuery
{
    internal TreeRef(CloudClient cloud, TreePath? path)
        : base(cloud, path, query: null)
    {
    }

    /// <summary>Exactly one level down, whatever a player may have typed into the key.</summary>
    public TreeRef Child(string key) => new(Cloud, TreeKey.IsValid(key) ? Path?.Child(key) : null);

    public TreeRef At(string path) =>
        new(Cloud, TreePath.TryParse(path, out var below) && below.Depth > 0 ? Path?.Append(below) : null);

    /// <summary>A new child whose key sorts after those pushed before.</summary>
    public TreeRef Push() => Child(Cloud.PushKeys.Next(DateTimeOffset.UtcNow));

    public Task Set(object? value) => Cloud.Send(() => Address(OperationKind.Write) with
    {
        Changes = [new Change("", Snapshot.Of(value))],
    });

    /// <summary>Sets several children, all or none. A key may be a path.</summary>
    public Task Update(IReadOnlyDictionary<string, object?> values) =>
        Cloud.Send(() => Address(OperationKind.Write) with
        {
            Changes = [.. values.Select(pair => new Change(Relative(pair.Key), Snapshot.Of(pair.Value)))],
        });

    public Task Remove() => Set(null);

    /// <summary>
    /// Replaces the value by what <paramref name="update"/> makes of it, asking again if someone else wrote first.
    /// The update gives up by returning <see cref="Transaction.Abort"/>.
    /// </summary>
    public Task<Transaction> Transact(Func<Snapshot, object?> update) => Cloud.Transactions.Run(this, update);

    /// <summary>Answers with the stored value, or fails with a conflict when that is not the expected one.</summary>
    internal Task<Snapshot> Swap(Snapshot expected, object? value) =>
        Cloud.Send(() => Address(OperationKind.Swap) with { Expected = expected, Value = Snapshot.Of(value) });

    private static string Relative(string path) => TreePath.Parse(path).Depth > 0 ? path : throw TreeKey.Invalid();
}
