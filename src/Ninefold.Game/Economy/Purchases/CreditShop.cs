/*
 * Sells the listed products for credits in place of the storefront. Buy tests the balance and
 * Checkout.Admits, has the server take the price, lowers the local balance and leaves the goods to
 * Checkout.Deliver.
 */
namespace Ninefold.Game.Economy;

/// <summary>Sells the packs for credits. The server takes the price, and the game then delivers as usual.</summary>
public sealed class CreditShop(Player player, Checkout checkout)
{
    public const string Function = "creditsBuy";
    public const string NotEnoughCredits = "Not enough credits";

    /// <summary>The server knows an offer by its place here.</summary>
    public static IReadOnlyList<(Product Product, Reward Price)> Offers { get; } =
    [
        Offer("updt", 3), Offer("updt1", 5), Offer("updt2", 10), Offer("pack0", 15), Offer("pack1", 1),
        Offer("pack2", 15), Offer("pack3", 15), Offer("pack4", 5), Offer("pack5", 20), Offer("pack6", 5),
        Offer("updt3", 3), Offer("updt4", 5), Offer("pack7", 15), Offer("pack8", 10), Offer("pack9", 25),
    ];

    public bool IsShown => player.Inventory[Item.Credits] > 0;

    public async Task<bool> Buy(int index)
    {
        var (product, price) = Offers[index];
        if (!player.Inventory.Has(price)) return player.Notices.Refuse(NotEnoughCredits);

        if (!checkout.Admits(product)) return false;
        var arguments = new { server = player.Key.ServerName, index = $"{index}" };
        // Balance and goods stay untouched until this call succeeds.
        if (!await player.Requests.Run(() => player.Cloud.Call(Function, arguments))) return false;
        // Lowers only the mirrored balance: 20 credits less a price of 15 leaves 5.
        player.Inventory.AddUnsaved(price.Item, -price.Amount);
        // The credit price is passed as the value in place of product.Value, so "updt2" passes 10.
        checkout.Deliver(product, (int)price.Amount, transactionId: "");
        return true;
    }

    /// <summary>
    /// An unknown product id throws here, while Offers is being built.
    /// </summary>
    private static (Product, Reward) Offer(string id, int credits) => (Product.WithId(id), new(Item.Credits, credits));
}
