/*
 * Runs one race from the moment Check asks the cloud for its number and last day. A race already
 * paid is ignored; a running one gets a first row on each board where the player has none, and
 * from then on progress reports are published as they come. A race that has ended is paid instead,
 * from the closed boards, and its number is stored. Until Load has set the last day, the race
 * counts as not running and reports are dropped.
 */
namespace Ninefold.Game.Events;

/// <summary>The group's long race on three boards: level, story stage and power.</summary>
public sealed class RaceEvent
{
    private const int CacheSeconds = 12;

    /// <summary>
    /// Both tables have one cell for each band of TopFifty, the tenth for players beyond place 50.
    /// </summary>
    private static readonly int[] Diamonds = [10_000, 9000, 8000, 7000, 6000, 5000, 4000, 3000, 2000, 1000];
    private static readonly int[] Energy = [2500, 2250, 2000, 1500, 1300, 1100, 900, 750, 600, 500];

    private readonly Player player;
    private readonly Stored<int> lastPaid;
    private readonly Leaderboard[] boards;
    private bool wasChecked;
    private DateOnly? lastDay;
    /// <summary>
    /// The highest power published since this object was made; it is not stored.
    /// </summary>
    private long powerUploaded;

    public RaceEvent(Player player)
    {
        this.player = player;
        lastPaid = player.Record.Int("racez");
        // Built in the order of Boards, because the indexer uses the enum's number as the position
        // and Pay pairs the two lists.
        boards =
        [
            .. Boards.Select(board => new Leaderboard(
                player, () => $"{player.ServerGroup}/race/ranking/{(int)board}", cacheSeconds: CacheSeconds)),
        ];
        player.Reports.RaceEvent.Reached += Report;
    }

    public static IReadOnlyList<RaceBoard> Boards { get; } = Enum.GetValues<RaceBoard>();

    /// <summary>
    /// False while DaysLeft is null, since a comparison with null is false.
    /// </summary>
    public bool IsRunning => DaysLeft >= 0;

    /// <summary>0 on the last day.</summary>
    public int? DaysLeft => lastDay?.DayNumber - player.Clock.Date.Calendar?.DayNumber;

    public string TimeLeftText
    {
        get
        {
            if (!IsRunning) return player.Texts[Message.RaceEnded];

            var now = player.Clock.Now;
            // Counts to the last minute of the last day: two days ahead at 21:15, this is 2 days,
            // 2 hours and 44 minutes.
            var left = new TimeSpan(DaysLeft ?? 0, 23 - now.Hour, 59 - now.Minute, 0);
            return $"{player.Texts[Message.RaceEndsIn]} {TimeLeft.Text(player.Texts, left)}";
        }
    }

    public Leaderboard this[RaceBoard board] => boards[(int)board];

    /// <summary>Null for a race without a proper date, which counts as ended.</summary>
    public static DateOnly? LastDayOf(Snapshot race, int thisYear) =>
        (GameDate.Read(race) with { Year = race["year"].AsInt(thisYear) }).Calendar;

    public long StandingOn(RaceBoard board) => board switch
    {
        RaceBoard.PlayerLevel => player.Level,
        RaceBoard.StoryStage => player.Standing.StoryStage,
        _ => (long)MathF.Round(player.Power.AccountPower),
    };

    public IEnumerable<Reward> PrizesAt(RaceBoard board, int place)
    {
        var band = RankBands.TopFifty.BandOf(place);
        var own = board switch
        {
            RaceBoard.PlayerLevel => new Reward(Item.Energy, Energy[band]),
            RaceBoard.StoryStage => new Reward(Item.FuseCards, Diamonds[band] / 100 * player.ShopTier),
            _ => new Reward(Item.HeroShards, Diamonds[band] / 10 * player.ShopTier),
        };
        return [new(Item.Diamonds, Diamonds[band] * player.RewardTier), own];
    }

    /// <summary>Asks once in a run of the game whether a race is on, or has ended unpaid.</summary>
    public void Check()
    {
        if (wasChecked) return;

        // Set before the request goes out, so a second call during the read does not start
        // another.
        wasChecked = true;
        player.Requests.Send(Load());
    }

    private async Task Load()
    {
        var race = await player.Cloud.At($"{player.ServerGroup}/race/time").Read();
        var number = race["index"].AsInt();
        // Leaves lastDay null, so a race that is already paid also shows as ended.
        if (number <= lastPaid) return;

        lastDay = LastDayOf(race, player.Clock.Date.Year);
        // IsRunning depends on lastDay, which must therefore be set first.
        await (IsRunning ? Task.WhenAll(Boards.Select(Enter)) : Pay(number));
    }

    private async Task Enter(RaceBoard board)
    {
        // An existing row is left alone; a new one starts from the current standing, not from
        // zero.
        if (!(await this[board].OwnNode.Read()).Exists) Report(board, StandingOn(board));
    }

    private void Report(RaceBoard board, long value)
    {
        // Power is published only when it beats the last upload, while level and stage go out on
        // each report.
        if (!IsRunning || (board == RaceBoard.Power && value <= powerUploaded)) return;

        if (board == RaceBoard.Power) powerUploaded = value;
        this[board].Publish(value);
    }

    // All three boards are read before any is paid, so that the race is paid whole or not at all.
    private async Task Pay(int number)
    {
        var placings = await Task.WhenAll(boards.Select(board => Placing.On(board, player.Requests)));
        var (prizes, lines) = (new List<Reward>(), new List<string>());
        foreach (var (board, placing) in Boards.Zip(placings))
        {
            if (placing is null) continue;

            prizes.AddRange(PrizesAt(board, placing.Place));
            // The messages for the three boards must follow LevelRank in the enum's order.
            lines.Add($"{player.Texts[Message.LevelRank + (int)board]}: {placing.PlaceText}");
        }

        // Without a row on any board nothing is stored, so the next run of the game checks this
        // race again.
        if (lines.Count == 0) return;

        lastPaid.Value = number;
        // Diamonds come from each board, so they are merged: places 1 and 4 give one entry of
        // 17,000 times the reward tier.
        var totals = prizes.GroupBy(prize => prize.Item, (item, all) => new Reward(item, all.Sum(one => one.Amount)));
        player.GrantAndShow(new RewardNotice(totals)
        {
            Title = player.Texts[EventLabel.RaceEvent],
            Detail = string.Join('\n', lines),
        });
    }
}
