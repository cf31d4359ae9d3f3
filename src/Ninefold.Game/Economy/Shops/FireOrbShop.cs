/*
 * Sells a fixed list of goods for fire orbs through a server call. The local check of the balance
 * comes first, then the call, and only its success changes the inventory.
 */
namespace Ninefold.Game.Economy;

/// <summary>Goods for fire orbs. The server makes the trade and stores it; the game only follows suit.</summary>
public sealed class FireOrbShop(Player player)
{
    public const string Function = "orbsshop";

    /// <summary>
    /// The position in this list is what the server receives, so the order is part of the contract
    /// with it.
    /// </summary>
    public static IReadOnlyList<Trade> Offers { get; } =
    [
        new(new(Item.Credits, 10), new(Item.FireOrbs, 1500)),
        new(new(Item.Credits, 5), new(Item.FireOrbs, 800)),
        new(new(Item.Credits, 3), new(Item.FireOrbs, 550)),
        new(new(Item.UnderworldTickets, 50), new(Item.FireOrbs, 250)),
        new(new(Item.Diamonds, 55_000), new(Item.FireOrbs, 250)),
    ];

    public async Task<bool> Buy(int index)
    {
        var (goods, price) = Offers[index];
        if (!player.Inventory.Require(price)) return false;
        var arguments = new { server = player.Key.ServerName, index };
        if (!await player.Requests.Run(() => player.Cloud.Call(Function, arguments))) return false;
        // Unsaved, because the server has already stored the trade.
        player.Inventory.AddUnsaved(price.Item, -price.Amount);
        player.Inventory.AddUnsaved(goods.Item, goods.Amount);
        return true;
    }
}
