namespace Ninefold.Game.Events;

/// <summary>Where the player finished on a board of fifty that has closed.</summary>
internal sealed record Placing(int Place, Snapshot Row)
{
    public string PlaceText => RankBands.TopFifty.TextOf(Place);

    /// <summary>Null for a player who took no part. A prize hangs on it, so failed reads are repeated.</summary>
    public static async Task<Placing?> On(Leaderboard board, Requests requests)
    {
        var own = await requests.Insist(() => board.OwnNode.Read());
        if (!own.Exists) return null;

        var rows = await requests.Insist(board.Read);
        return new Placing(rows.FirstOrDefault(row => row.IsOwn)?.Rank ?? RankBands.TopFifty.Beyond, own);
    }
}
