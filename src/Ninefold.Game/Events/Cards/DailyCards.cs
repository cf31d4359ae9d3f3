namespace Ninefold.Game.Events;

/// <summary>One card of four on each new day, for a player's first ten picks.</summary>
public sealed class DailyCards(Player player)
{
    private static readonly CardDeal[] Deals = [.. DataFile.Rows("Events/Cards/Deals").Select(DealOf)];

    private readonly Stored<int> picks = player.Record.Int("daycnt");

    public static int Picks => Deals.Length;

    public void Deal()
    {
        if (Deals.ElementAtOrDefault(picks) is { } deal) player.Notices.Post(deal);
    }

    /// <summary>False once a card of the deal has been taken.</summary>
    public bool IsOpen(CardDeal deal) => deal.Pick == picks;

    public bool Confirm(CardDeal deal, int card)
    {
        if (!IsOpen(deal)) return false;

        picks.Value++;
        player.Grant(deal.Rewards[card]);
        return true;
    }

    private static CardDeal DealOf(DataRow row, int pick)
    {
        var items = row.Words("items").Select(Enum.Parse<Item>);
        var rewards = items.Zip(row.Ints("amounts"), (item, amount) => new Reward(item, amount));
        return new CardDeal(pick, row.Ints("heroes"), [.. rewards]);
    }
}
