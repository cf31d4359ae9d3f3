using Ninefold.Cloud.Transport;
using Ninefold.Cloud.Wire;

namespace Ninefold.Cloud;

/// <summary>A node, or a selection of its children, that can be read or listened to.</summary>
public class TreeQuery
{
    private readonly Query? query;

    internal TreeQuery(CloudClient cloud, TreePath? path, Query? query)
    {
        Cloud = cloud;
        Path = path;
        this.query = query;
    }

    private protected CloudClient Cloud { get; }

    /// <summary>Null after a bad key: the fault is then reported by whichever request is made.</summary>
    private protected TreePath? Path { get; }

    private Query Selection => query ?? new Query();

    public TreeQuery OrderByChild(string name) => Narrow(Selection with { OrderBy = name });

    public TreeQuery OrderByKey() => Narrow(Selection with { OrderBy = null });

    public TreeQuery StartAt(object value) => Narrow(Selection with { Start = Snapshot.Of(value) });

    public TreeQuery EndAt(object value) => Narrow(Selection with { End = Snapshot.Of(value) });

    public TreeQuery First(int count) => Narrow(Selection with { Limit = count, FromEnd = false });

    public TreeQuery Last(int count) => Narrow(Selection with { Limit = count, FromEnd = true });

    public Task<Snapshot> Read() => Cloud.Send(() => Address(OperationKind.Read));

    /// <summary>Reports the value now and after each change, until disposed or until the server refuses it.</summary>
    public IDisposable Listen(Action<Snapshot> onValue, Action<CloudException>? onRefused = null) =>
        Cloud.Listen(() => Address(OperationKind.Listen), new ListenerCallbacks(onValue, onRefused));

    public override string ToString() => Path?.ToString() ?? "(bad path)";

    private protected Operation Address(OperationKind kind) =>
        new(kind, (Path ?? throw TreeKey.Invalid()).ToString()) { Query = query };

    private TreeQuery Narrow(Query selection) => new(Cloud, Path, selection);
}
