namespace Ninefold.Game.Events;

/// <summary>The running mini race of one letter: the player's score, its milestones and its ranking.</summary>
public abstract class MiniRace
{
    /// <summary>The field of a row that marks its prize as paid.</summary>
    public const string Rewarded = "rewarded";

    private const int CacheSeconds = 12;

    // Each milestone pays what this place would at the end.
    private static readonly int[] MilestonePlaces = [51, 41, 31, 21, 11, 8, 4, 3];

    private static readonly ILookup<string, int[]> Goals =
        DataFile.Rows("Events/Races/MiniRaceGoals").ToLookup(row => row["race"], row => row.Ints("goals"));

    private readonly MiniRaceCalendar calendar;
    private readonly int[][] goalsBySubject;
    private readonly List<(int Subject, long Value)> heldReports = [];
    private int? score;
    private int key;

    protected MiniRace(Player player, MiniRaceCalendar calendar)
    {
        (Player, this.calendar) = (player, calendar);
        goalsBySubject = [.. Goals[calendar.Letter]];
        Board = new Leaderboard(player, () => PathOf(key), cacheSeconds: CacheSeconds);
        Milestones = new MilestoneTrack(
            player,
            $"minirace/race{calendar.Letter}_mileIndex",
            MilestonePlaces.Length,
            () => Score,
            milestone => score is null ? null : goalsBySubject[Subject][milestone],
            milestone => RankPrizes.OfMiniRace(
                calendar.MilestonePrizeOf(key, Year, milestone), MilestonePlaces[milestone], player.Level));
    }

    public Leaderboard Board { get; }

    public MilestoneTrack Milestones { get; }

    public int Score => score ?? 0;

    public bool IsSetUp => key > 0;

    /// <summary>The number of what is spent, or of the mode that is climbed.</summary>
    public int Subject => calendar.SubjectOf(key, Year);

    public int NextSubject => calendar.SubjectOf(key + 1, Year);

    public string TimeLeftText => Left.TotalSeconds < 1 ? "00:00:00" : TimeLeft.Text(Player.Texts, Left);

    protected Player Player { get; }

    // From the clock's whole second, so that the minute turns with the clock's and not a frame later.
    private TimeSpan Left =>
        calendar.EndOf(key) - DateTimeOffset.FromUnixTimeSeconds(Player.Clock.NowMilliseconds / 1000);

    private int Year => Player.Clock.Date.Year;

    public abstract string NameOf(int subject);

    public IEnumerable<Reward> PrizesAt(int place) => [PrizeOf(key, place)];

    internal void SetUp(DateOnly today)
    {
        if (calendar.KeyOn(today) == key)
        {
            ApplyHeldReports();
            return;
        }

        (key, score) = (calendar.KeyOn(today), null);
        Player.Scheduler.Run(ReadScore(key));
    }

    /// <summary>Only the race of the day last seen is paid: the player had no part in any after it.</summary>
    internal void PayIfEnded(DateOnly lastSeen, DateOnly today)
    {
        var ended = calendar.KeyOn(lastSeen);
        if (ended >= calendar.KeyOn(today)) return;

        Milestones.Reset();
        Player.Scheduler.Run(Pay(ended));
    }

    /// <summary>The score after a report of the race's subject.</summary>
    protected abstract long Scored(long value);

    protected virtual void Publish(int before) => Board.Publish(Score);

    protected void Report(int subject, long value)
    {
        // Until the running race's score is known, a report would overwrite it. The same goes for the moment
        // between midnight and the rollover.
        if (score is not { } before || Left <= TimeSpan.Zero)
        {
            heldReports.Add((subject, value));
        }
        else if (subject == Subject && Scored(value) > before)
        {
            score = int.CreateSaturating(Scored(value));
            Publish(before);
        }
    }

    private async Task ReadScore(int race)
    {
        var value = Board.OwnNode.Child("value");
        var stored = await Player.Requests.Insist(() => value.Read());
        if (race != key) return;

        score = stored.AsInt();
        ApplyHeldReports();
    }

    private void ApplyHeldReports()
    {
        var reports = heldReports.ToArray();
        heldReports.Clear();
        foreach (var report in reports) Report(report.Subject, report.Value);
    }

    private async Task Pay(int race)
    {
        var (board, name) = (new Leaderboard(Player, PathOf(race)), NameOf(calendar.SubjectOf(race, Year)));
        if (await Placing.On(board, Player.Requests) is not { } placing || placing.Row[Rewarded].Exists) return;

        Player.GrantAndShow(new RewardNotice([(Prize)PrizeOf(race, placing.Place)])
        {
            Title = Player.Texts.MiniRaceName,
            Detail = $"{name}\n{Player.Texts[Message.Rank]} {placing.PlaceText}",
        });
        Player.Requests.Send(board.OwnNode.Child(Rewarded).Set(1));
    }

    private Reward PrizeOf(int race, int place) =>
        RankPrizes.OfMiniRace(calendar.PrizeOf(race, Year), place, Player.Level);

    private string PathOf(int race) => $"{Player.ServerGroup}/miniraces/{calendar.Letter}/{race}";
}
