namespace Ninefold.Game.Session;

/// <summary>What the operators have set for every player, as last read.</summary>
public sealed class ApplicationNode(CloudClient cloud, Texts texts, IDevice device)
{
    private Snapshot node = Snapshot.Empty;

    /// <summary>Raised after every successful read.</summary>
    public event Action? Refreshed;

    /// <summary>Once set it stays, since writes have been dropped from then on.</summary>
    public StopReason? StopReason { get; private set; }

    public int ServerCount => node["maxserverz"].AsInt();

    public string MergeList => node["sev"].AsText();

    public string News => node[texts.NewsKey].AsText();

    public string MaintenanceText => node[texts.MaintenanceKey].AsText();

    /// <summary>The settings of the drop, discount and login events.</summary>
    public Snapshot Events => node["events"];

    public async Task Read()
    {
        node = await cloud.At("appdata").Read();
        if (node["state"].AsInt() == 1) StopReason = Session.StopReason.Maintenance;
        if (double.Parse(device.Version) < node["version"].AsDouble()) StopReason ??= Session.StopReason.UpdateRequired;
        Refreshed?.Invoke();
    }
}
