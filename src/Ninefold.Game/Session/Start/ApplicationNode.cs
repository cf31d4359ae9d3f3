namespace Ninefold.Game.Session;

/// <summary>What the operators have set for every player, as last read or as the server answered a request.</summary>
public sealed class ApplicationNode(CloudClient cloud, Texts texts, IDevice device)
{
    private readonly Dictionary<Language, string> notices = [];
    private Snapshot node = Snapshot.Empty;

    /// <summary>Raised after every successful read.</summary>
    public event Action? Refreshed;

    /// <summary>Once set it stays, since writes have been dropped from then on.</summary>
    public StopReason? StopReason { get; private set; }

    public int ServerCount => node["maxserverz"].AsInt();

    public string MergeList => node["sev"].AsText();

    public string News => node[texts.NewsKey].AsText();

    /// <summary>The operators' notice in the player's language. A read that has none leaves the last one.</summary>
    public string MaintenanceText => notices.GetValueOrDefault(texts.Language, "");

    /// <summary>The main screen's notice: the operators' own words, not the standing ones of a new server.</summary>
    public string Notice => MaintenanceText == texts[StartLabel.DefaultMaintenance] ? "" : MaintenanceText;

    /// <summary>The settings of the drop, discount and login events.</summary>
    public Snapshot Events => node["events"];

    /// <summary>
    /// The server refused a request for a ban or for maintenance, which the operators set meanwhile, or because the
    /// sign-in was ended elsewhere. A restart signs in again and reads the record before anything more is done.
    /// </summary>
    public void TurnAway(CloudError reason) => StopReason ??= reason switch
    {
        CloudError.Banned => Session.StopReason.Banned,
        CloudError.SignedOut or CloudError.OutcomeUnknown => Session.StopReason.SignedOut,
        _ => Session.StopReason.Maintenance,
    };

    public async Task Read()
    {
        node = await cloud.At("appdata").Read();
        foreach (var language in Enum.GetValues<Language>())
        {
            if (node[Texts.MaintenanceKeyOf(language)] is { Exists: true } notice) notices[language] = notice.AsText();
        }

        if (node["state"].AsInt() == 1) StopReason = Session.StopReason.Maintenance;
        if (double.Parse(device.Version) < node["version"].AsDouble()) StopReason ??= Session.StopReason.UpdateRequired;
        Refreshed?.Invoke();
    }
}
