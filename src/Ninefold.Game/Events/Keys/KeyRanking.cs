namespace Ninefold.Game.Events;

/// <summary>A weekly top twenty by keys used, which the key exchange and the roulette each have.</summary>
/// <param name="consolation">The hero shards, before scaling, of whoever played and is not listed.</param>
public sealed class KeyRanking(Player player, string node, EventLabel title, int consolation)
{
    private const int DiamondsPerShard = 50;
    private const float SecondsBetweenReads = 60;

    private readonly int[] shardsByBand = [200, 160, 120, 100, 80, 60, 40, consolation];
    private double nextRead;

    public static RankBands Bands => RankBands.TopTwenty;

    public Leaderboard Board => field ??= BoardOf(() => player.Clock.Date);

    public IEnumerable<Reward> PrizesAt(int place)
    {
        var shards = shardsByBand[Bands.BandOf(place)];
        return
        [
            new(Item.HeroShards, shards * player.ShopTier),
            new(Item.Diamonds, shards * DiamondsPerShard * player.RewardTier),
        ];
    }

    /// <summary>A screen that shows the board calls this every frame.</summary>
    public void KeepFresh()
    {
        var now = player.Scheduler.Clock.RealTime;
        if (now < nextRead) return;

        nextRead = now + SecondsBetweenReads;
        player.Requests.Send(Board.Read());
    }

    internal async Task Pay(GameDate week)
    {
        var rows = await player.Requests.Insist(BoardOf(() => week).Read);
        var above = rows.Where(row => row.Name.Length > 0).ToList().FindIndex(row => row.IsOwn);
        var place = above < 0 ? Bands.Beyond : above + 1;
        player.GrantAndShow(new RewardNotice(PrizesAt(place))
        {
            Title = player.Texts[title],
            Detail = $"{player.Texts[Message.Rank]} {Bands.TextOf(place)}",
        });
    }

    private Leaderboard BoardOf(Func<GameDate> week) =>
        new(player, () => $"{player.ServerGroup}/{node}/{week().WeekKey}", Bands.Listed);
}
