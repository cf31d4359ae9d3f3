/*
 * Tracks one expedition from start to claim, with the server confirming each step before local
 * state changes. Start, Hurry and Claim go through Call, which lets one request out at a time and
 * answers null on failure, so a null leaves journey, end time and energy as they were. The end is
 * kept as a moment on the player's clock, and the time left is derived from it.
 */
namespace Ninefold.Game.Expeditions;

/// <summary>The one expedition that may be under way. The server keeps its time and decides its amounts.</summary>
public sealed class Expedition
{
    private const string NotFinished = "Expedition not finished yet.";

    private readonly Player player;
    private DateTimeOffset end;
    private bool isCalling;

    public Expedition(Player player)
    {
        this.player = player;
        TipSeen = player.Record.Flag("tutsy/exptut");

        var stored = player.Record.Loaded["expd"];
        // An inactive record or a number outside the list leaves no journey.
        if (stored["expactive"].AsInt() != 0) Journey = Journey.All.ElementAtOrDefault(stored["expchoosen"].AsInt());
        // The record holds the milliseconds remaining, not a date, so the end is rebuilt from the
        // present moment.
        end = player.Clock.Now.AddMilliseconds(stored["exprem"].AsDouble());
    }

    public Stored<bool> TipSeen { get; }

    /// <summary>The one under way or waiting to be claimed.</summary>
    public Journey? Journey { get; private set; }

    /// <summary>
    /// Stops at zero once the end has passed, which IsFinished relies on.
    /// </summary>
    public TimeSpan TimeLeft => TimeSpan.FromTicks(Math.Max(0, (end - player.Clock.Now).Ticks));
    public bool IsFinished => Journey is not null && TimeLeft == TimeSpan.Zero;

    public IReadOnlyList<Reward> HaulOf(Journey journey) => journey.Haul(player.Level, player.Standing.StoryStage);

    public async Task<bool> Start(Journey journey)
    {
        if (Journey is not null || await Call("expeditionst", new { eindex = journey.Number }) is null) return false;
        (Journey, end) = (journey, player.Clock.Now + journey.Duration);
        return true;
    }

    public async Task<bool> Hurry(SpeedUp speedUp)
    {
        // A finished journey has no time left to save, only energy to lose.
        if (IsFinished || TimeLeft < speedUp.LeastLeft) return player.Notices.Refuse(Message.ExpeditionEndsSooner);
        if (Journey is null || !player.Inventory.Has(speedUp.Price))
            return player.Notices.Refuse(Message.NotEnoughEnergy);
        if (await Call(speedUp.Function) is null) return false;
        // The gain may overshoot: the tenfold speed-up is allowed from 9 hours left and takes off
        // 10, which puts the end an hour in the past and the time left at zero. Energy is spent
        // after the server has agreed.
        end -= speedUp.Gain;
        return player.Inventory.TrySpend(speedUp.Price);
    }

    public async Task Claim()
    {
        if (Journey is not { } journey || await Call("claimexp") is not { } answer) return;
        if (answer["rezo"] is not { Exists: true } amounts)
        {
            player.Notices.Show(NotFinished);
            return;
        }

        Journey = null;
        // The server sends bare amounts, matched by position with the goods of Haul, so both sides
        // must keep the same order.
        var haul = HaulOf(journey).Select((reward, place) => reward with { Amount = amounts[place].AsLong() });
        player.GrantAndShow(haul);
        player.LevelUps.Check();
    }

    // Null after a failure, and for a second press while the first is out.
    private async Task<Snapshot?> Call(string function, object? arguments = null)
    {
        if (isCalling) return null;
        isCalling = true;
        Snapshot? answer = null;
        var sent = Snapshot.Of(arguments).With("server", player.Key.ServerName);
        await player.Requests.Run(async () => answer = await player.Cloud.Call(function, sent));
        isCalling = false;
        return answer;
    }
}
