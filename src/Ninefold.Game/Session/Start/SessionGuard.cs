namespace Ninefold.Game.Session;

/// <summary>Keeps one account to one running game, and the running game in step with the operators.</summary>
public sealed class SessionGuard(Client client, PlayerKey key, bool isBanned)
{
    private const float FirstPoll = 2;
    private const float PollPeriod = 15;
    private const float TokenPatience = 3;
    private const float MaintenanceGrace = 5;

    private bool isSessionLost;
    private bool isClosed;
    private bool isQuitting;
    private string token = "";
    private double? tokenSentAt;

    /// <summary>The stopping panel to show. A slow token shows one too, but only until it has arrived.</summary>
    public StopReason? Reason =>
        isBanned ? StopReason.Banned
        : client.Application.StopReason is { } byOperators ? byOperators
        : isSessionLost || client.Scheduler.Clock.RealTime - tokenSentAt >= TokenPatience ? StopReason.SessionLost
        : null;

    /// <summary>True once nothing more may be written to the record.</summary>
    public bool IsStopped => isClosed || isSessionLost || Reason is not (null or StopReason.SessionLost);

    public void StartPolling() =>
        client.Scheduler.EveryRealTime(FirstPoll, PollPeriod, () => client.Requests.Send(PollApplicationNode()));

    /// <summary>Claims the account for this game; any other that runs it sees the new token and stops.</summary>
    public void RegisterToken() => client.Scheduler.Run(Register());

    internal void Close() => isClosed = true;

    private async Task Register()
    {
        var now = client.Services.Time.GetUtcNow();
        token = $"{client.Services.Random.Below(9999)}{now.Second}{now.Minute}{now.Hour}";
        var node = client.Cloud.At($"{key.RecordPath}/nocf/checker");

        tokenSentAt = client.Scheduler.Clock.RealTime;
        if (!await client.Requests.Try(() => node.Set(token), failure: "failed: ")) isSessionLost = true;
        tokenSentAt = null;
        if (isSessionLost || isClosed) return;

        client.Scheduler.Own(node.Listen(stored => isSessionLost |= stored.Exists && stored.AsText() != token));
    }

    private async Task PollApplicationNode()
    {
        await client.Application.Read();
        if (client.Application.StopReason != StopReason.Maintenance || isQuitting) return;
        isQuitting = true;
        client.Scheduler.AfterRealTime(MaintenanceGrace, client.Device.Quit);
    }
}
