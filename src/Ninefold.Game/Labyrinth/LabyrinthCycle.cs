/*
 * Keeps the player's stars and stage for one labyrinth cycle. Advance records each win, raises
 * both totals and publishes them to their boards. Check compares the stored cycle number with the
 * clock's; when they differ it starts the payment for the old rank, then resets the stars and the
 * stage. The chest properties weigh the stars against the chests already sent.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Events;
using Ninefold.Game.Guilds;

namespace Ninefold.Game.Labyrinth;

/// <summary>The labyrinth's month, from the 15th to the 14th: its stars, its boards and its rank rewards.</summary>
public sealed class LabyrinthCycle(Player player, LabyrinthChests chests)
{
    /// <summary>
    /// One star for each condition of each stage.
    /// </summary>
    public const int MostStars = LabyrinthStage.Last * LabyrinthBlock.ConditionCount;

    private const int ConquerorTitle = 5;

    /// <summary>
    /// Indexed by the band of a place, so it needs an entry for each band of Bands, including the
    /// one beyond the last bound.
    /// </summary>
    private static readonly int[] SharesByBand = [20, 16, 12, 10, 8, 6, 4, 2, 1];

    private readonly Stored<int> stars = player.Record.Int("lb/LabyStars");
    private readonly Stored<int> number = player.Record.Int("lb/labytime");
    /// <summary>
    /// The path is given as a function because its cycle key changes with the clock's date.
    /// </summary>
    private readonly Leaderboard stageBoard = new(player, () => PathOf(player, "laby", player.Clock.Date));

    public static RankBands Bands { get; } = new(1, 2, 3, 4, 10, 15, 20, 50);

    public Leaderboard Board { get; } =
        new(player, () => PathOf(player, "newlaby", player.Clock.Date), cacheSeconds: 60);

    public LabyrinthChests Chests => chests;
    public int Stars => stars;
    public bool IsNew { get; set; }
    public bool HasChestsLeft => chests.Sent < LabyrinthChests.Milestones.Count;
    /// <summary>
    /// With two chests sent, the next needs three times StarsEach, but never more than MostStars.
    /// </summary>
    public int NextChestStars => Math.Min((chests.Sent + 1) * LabyrinthChests.StarsEach, MostStars);
    public bool CanSendChest => HasChestsLeft && stars >= NextChestStars;

    /// <summary>"Starts in 4 days.": until the 15th, when the stars are ranked and every stage opens again.</summary>
    public string StartsAgainText
    {
        get
        {
            if (player.Clock.Date.Calendar is not { } today) return "";
            var start = new DateOnly(today.Year, today.Month, GameDate.FirstDayOfCycle);
            // On the 10th the start is the 15th of this month; from the 15th on it is the 15th of
            // the next, and AddMonths carries December into January.
            if (today.Day >= GameDate.FirstDayOfCycle) start = start.AddMonths(1);
            var left = start.ToDateTime(TimeOnly.MinValue) - player.Clock.Now.UtcDateTime;
            if (left < TimeSpan.Zero) left = TimeSpan.Zero;
            return $"{player.Texts[Message.StartsIn]} {TimeLeft.Text(player.Texts, left, Message.Minutes)}";
        }
    }

    /// <summary>
    /// A share of 20 gives 400 shards and 20000 diamonds, before the tiers multiply them.
    /// </summary>
    public IReadOnlyList<Reward> PrizesAt(int place) =>
    [
        new(Item.HeroShards, 20 * SharesByBand[Bands.BandOf(place)] * player.ShopTier),
        new(Item.Diamonds, 1000 * SharesByBand[Bands.BandOf(place)] * player.RewardTier),
    ];

    /// <summary>After every rollover. The cycle that is paid is the one in which the player was last seen.</summary>
    public void Check(GameDate lastSeen)
    {
        var current = int.Parse(player.Clock.Date.CycleKey);
        // The number is stored before anything is paid, so another check in the same cycle ends
        // here.
        if (number == current) return;
        (number.Value, IsNew) = (current, true);
        // Below stage 2 no stage has been won since the last reset, so there is nothing to pay or
        // clear.
        if (player.Standing.LabyrinthStage < 2) return;

        // Must come before the reset, which would leave no stars to test.
        if (stars > 0) player.Scheduler.Run(PayRank(lastSeen));
        (stars.Value, player.Standing.LabyrinthStage.Value) = (0, 1);
        chests.Sync();
    }

    internal void Advance(int starsWon)
    {
        stars.Value += starsWon;
        if (stars == MostStars) player.Profile.Titles.Unlock(ConquerorTitle);
        Board.Publish(stars);

        var stage = ++player.Standing.LabyrinthStage.Value;
        player.Reports.Tutorial.Reach(TutorialGoal.ReachLabyrinthStage, stage);
        stageBoard.Publish(stage);
        player.Reports.ProgressRace.Reach(ProgressRace.Labyrinth, stage);
    }

    private static string PathOf(Player player, string board, GameDate date) =>
        $"{player.ServerGroup}/{board}/{date.CycleKey}";

    private async Task PayRank(GameDate ended)
    {
        // Board follows the clock and already points at the new cycle, so the ended one is read
        // through a board with a fixed path.
        var rows = await player.Requests.Insist(new Leaderboard(player, PathOf(player, "newlaby", ended)).Read);
        // A player with no row of their own is paid as beyond the last band.
        var place = rows.FirstOrDefault(row => row.IsOwn)?.Rank ?? Bands.Beyond;
        player.GrantAndShow(new RewardNotice(PrizesAt(place))
        {
            Title = player.Texts[BattleLabel.Labyrinth],
            Detail = $"{player.Texts[Message.Rank]} {Bands.TextOf(place)}",
        });
    }
}
