namespace Ninefold.Game.Session;

/// <summary>Asks the server for the date at the start and just after each midnight, and runs the rollover.</summary>
/// <param name="unanswered">Runs in place of the rollover when the server tells no date.</param>
public sealed class MidnightWatch(Player player, Action<DateChange> rollOver, Action unanswered)
{
    // Our clock may run a little ahead of the server's, so the question waits for midnight to be safely past.
    private const float FirstMargin = 10;
    private const float LaterMargin = 30;

    private int questions;

    /// <summary>True while the server is being asked for the date, when yesterday's tries may still show.</summary>
    public bool IsAsking => questions > 0;

    public void Start()
    {
        CheckRollover();
        RefreshAfterMidnight(FirstMargin);
    }

    /// <summary>Does nothing until the player has a name: a newcomer's first day begins then.</summary>
    public void CheckRollover()
    {
        if (player.Profile.IsNamed) player.Scheduler.Run(RollOver());
    }

    private async Task RollOver()
    {
        var stamp = player.Cloud.At($"{player.Key.RecordPath}/time");
        var now = await Ask(async () =>
        {
            await stamp.Set(ServerValue.Timestamp);
            return await stamp.Read();
        });

        Answered(now);
    }

    internal void Answered(Snapshot now)
    {
        if (player.Guard.IsStopped) return;
        if (!now.Exists)
        {
            unanswered();
            return;
        }

        var today = GameDate.Of(DateTimeOffset.FromUnixTimeMilliseconds(now.AsLong()));
        rollOver(new DateChange(player.Clock.Date, today));
    }

    private void RefreshAfterMidnight(float margin)
    {
        var untilMidnight = TimeSpan.FromDays(1) - player.Clock.Now.TimeOfDay;
        player.Scheduler.AfterRealTime(
            (float)untilMidnight.TotalSeconds + margin,
            () => player.Scheduler.Run(Refresh()));
    }

    private async Task Refresh()
    {
        var answer = await Ask(
            () => player.Cloud.Call("gettime", new { server = player.Key.ServerName }),
            failure: "Failed to get time: ");
        player.Clock.Set(answer["valzo"].AsLong());
        RefreshAfterMidnight(LaterMargin);
        CheckRollover();
    }

    private async Task<Snapshot> Ask(Func<Task<Snapshot>> question, string failure = Requests.CloudFailure)
    {
        questions++;
        var answer = await player.Requests.Insist(question, failure);
        questions--;
        return answer;
    }
}
