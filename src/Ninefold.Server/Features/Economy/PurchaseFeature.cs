/*
 * Keeps the server's own account of purchases under the caller's receipts and pays for shop goods
 * from balances in the tree. A paid purchase leaves a receipt under its transaction id, while a
 * pack bought with credits leaves a chest owed, which a later call to HonourPurchase uses up.
 * RechargeFeature reads the receipts and the credit points to work out milestones.
 */
using Ninefold.Cloud;
using Ninefold.Game.Economy;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;

namespace Ninefold.Server.Features;

/// <summary>The purchase log, the guild's chest for a purchase, and the shops for credits and fire orbs.</summary>
internal sealed class PurchaseFeature(FeatureSettings settings) : ServerFeature
{
    private const int LongestTransactionId = 128;

    private static readonly int HighestValue = Product.All.Max(product => product.Value);

    /// <summary>
    /// The default passed here has purchases on for an embedded server and off for any other.
    /// </summary>
    private readonly bool isEnabled = settings.Read("Purchases", new Options { Enabled = settings.IsEmbedded }).Enabled;

    public override IEnumerable<Rule> Rules => [new("{server}/purchases/{uid}/{entry}", Write: Who.Owner)];

    public override IEnumerable<ServerFunction> Functions =>
    [
        new(Checkout.Function, HonourPurchase),
        new(CreditShop.Function, SellForCredits),
        new(FireOrbShop.Function, SellForOrbs),
    ];

    /// <summary>The node of what the server has honoured for the caller, which no client can read or write.</summary>
    public static string Receipts(FunctionCall call) => $"{call.Server}/receipts/{call.Caller}";

    public static string Credits(FunctionCall call) => $"{SessionFeature.Wallet(call)}/credits";

    public override Snapshot ExtendLoad(FunctionCall call, Snapshot answer) =>
        answer.With(Checkout.EnabledKey, isEnabled);

    private object HonourPurchase(FunctionCall call)
    {
        // Despite its name, productId carries a product's value, hence the highest value as its
        // bound.
        var value = call.Int("productId", 1, HighestValue);
        if (call.Text("transactionId", LongestTransactionId).Length == 0)
        {
            // The value sent must equal the price paid: a pack sold for 10 adds 1 to
            // chestsOwed/10, the first call with 10 brings that to 0, and another would reach -1
            // and is refused.
            Take(call, ChestsOwed(call, value), 1, "No purchase with credits is waiting for its chest.");
        }
        else
        {
            var receipt = $"{Receipts(call)}/transactions/{call.Key("transactionId")}";
            FunctionCall.Require(isEnabled, "This server allows no purchases.");
            FunctionCall.Require(!call.Tree.Exists(receipt), "This purchase has been honoured already.");
            // The stored value makes a repeat of the same transaction id fail the check above, and
            // RechargeFeature looks up the purchase's points by it.
            call.Tree.Set(receipt, value);
        }

        GuildChestFeature.GiveForPurchase(call, value);
        return true;
    }

    private static object SellForCredits(FunctionCall call)
    {
        var (product, price) = CreditShop.Offers[call.Int("index", 0, CreditShop.Offers.Count - 1)];
        Take(call, Credits(call), price.Amount, CreditShop.NotEnoughCredits);
        call.Tree.Add(ChestsOwed(call, price.Amount), 1);

        // The game counts a pack bought with credits towards the milestones as it counts a paid one.
        call.Tree.Add(RechargeFeature.CreditPoints(call), product.RechargePoints);
        return true;
    }

    private static object SellForOrbs(FunctionCall call)
    {
        var (goods, price) = FireOrbShop.Offers[call.Int("index", 0, FireOrbShop.Offers.Count - 1)];
        Take(call, $"{SessionFeature.Wallet(call)}/fireOrbs", price.Amount, "Not enough fire orbs.");
        var balance = goods.Item == Item.Credits ? Credits(call) : $"{call.Record}/{ItemKeys.Of(goods.Item)}";

        // The first diamonds are not stored until their number changes.
        if (goods.Item == Item.Diamonds) call.Tree.SetIfAbsent(balance, Inventory.StartingDiamonds);
        // The starting diamonds have to be in place before this, since SetIfAbsent would pass over
        // a balance that Add had already made.
        call.Tree.Add(balance, goods.Amount);
        return true;
    }

    private static string ChestsOwed(FunctionCall call, long price) => $"{Receipts(call)}/chestsOwed/{price}";

    /// <summary>
    /// Subtracts first and checks the result, so 30 less 50 gives -20 and is refused; the refusal
    /// has to undo the call's writes for the 30 to stand.
    /// </summary>
    private static void Take(FunctionCall call, string balance, long amount, string shortage) =>
        FunctionCall.Require(call.Tree.Add(balance, -amount) >= 0, shortage);

    private sealed class Options
    {
        public bool Enabled { get; set; }
    }
}
