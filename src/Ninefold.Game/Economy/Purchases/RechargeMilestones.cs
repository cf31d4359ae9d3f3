namespace Ninefold.Game.Economy;

/// <summary>Nine bundles, claimed in order, for the points that purchases add up to.</summary>
public sealed class RechargeMilestones(Player player)
{
    public const string Function = "rechrewget";
    public const string PointsKey = "rechargevalue";
    public const string ClaimedKey = "recheve2";

    private readonly Stored<int> points = player.Record.Int(PointsKey);
    private readonly Stored<int> claimed = player.Record.Int(ClaimedKey);

    public int Points => points;

    public int Claimed => claimed;

    public bool CanClaim => Points >= RechargeTier.All.ElementAtOrDefault(Claimed)?.Points;

    public int? CastleOf(RechargeTier tier) => player.Profile.Castles.FreeCount + tier.CastleCell;

    public bool Claim()
    {
        if (!CanClaim) return false;
        var tier = RechargeTier.All[Claimed];
        player.Grant(tier.Goods.Select(goods => goods.For(player)));
        if (CastleOf(tier) is { } castle) player.Profile.Castles.Unlock(castle);
        if (tier.Title is { } title) player.Profile.Titles.Unlock(title);

        // Should this call fail, the server makes up the credits at the next load.
        if (tier.Credits > 0) player.Requests.Send(player.Cloud.Call(Function, new { server = player.Key.ServerName }));
        claimed.Value++;
        return true;
    }

    /// <summary>At the start, a title is owned as soon as its tier is the next one to claim.</summary>
    public void RestoreTitles()
    {
        foreach (var title in RechargeTier.All.Take(Claimed + 1).Select(tier => tier.Title).OfType<int>())
            player.Profile.Titles.Unlock(title);
    }

    internal void AddPoints(int amount) => points.Value += amount;
}
