namespace Ninefold.Game.Pvp;

/// <summary>Pays once a day for the rank held, whatever the week's event is.</summary>
public sealed class LadderPayouts(Player player)
{
    private const int LowestLevel = 5;
    private const int ChampionTitle = 4;

    private static readonly (int DownToRank, int HeroShards)[] Bands =
        [(1, 200), (2, 160), (3, 120), (5, 100), (10, 80), (15, 60), (20, 40), (30, 30), (40, 20), (50, 10)];

    public IReadOnlyList<Reward> RewardsOf(int rank)
    {
        var shards = Bands.First(band => rank <= band.DownToRank).HeroShards * player.ShopTier;
        return [new(Item.EvolveGems, shards * 100), new(Item.HeroShards, shards), new(Item.Firestones, shards * 2500)];
    }

    /// <summary>However long the player was away, it is the ladder of the last day seen that counts.</summary>
    public void PayDay(GameDate ended)
    {
        if (player.Level >= LowestLevel) player.Scheduler.Run(Pay(ended));
    }

    private async Task Pay(GameDate ended)
    {
        var table = new LadderTable(await player.Requests.Insist(LadderTable.NodeOf(player, ended).Read));
        var rank = table.RankOf(player.Key);
        if (rank == LadderTable.Unranked) return;
        player.GrantAndShow(new RewardNotice(RewardsOf(rank))
        {
            Title = player.Texts[PvpLabel.LadderReward],
            Detail = $"{player.Texts[Message.Rank]} {rank}",
        });
        if (rank == 1) player.Profile.Titles.Unlock(ChampionTitle);
    }
}
