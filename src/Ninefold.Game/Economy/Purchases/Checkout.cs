/*
 * Takes a store purchase from the first check to delivery. Buy asks Admits, waits for the
 * storefront's transaction id, sends the log entries and calls Deliver. Deliver sends for the
 * guild chest, grants the goods, adds recharge points and updates the counter or fund of the
 * product's kind. CreditShop uses the same Admits and Deliver with its own payment in between.
 */
namespace Ninefold.Game.Economy;

/// <summary>Decides whether a product may be bought, and turns a completed purchase into its goods.</summary>
public sealed class Checkout(
    Player player, Packs packs, WarPacks warPacks, MonthlyFunds monthlyFunds, RechargeMilestones recharge)
{
    public const string Function = "sendPurchaseAndGuildChest";
    public const string EnabledKey = "purchasesEnabled";

    public event Action? GuildChestSent;

    /// <summary>
    /// Read once at construction, so a later change of the switch does not reach this object.
    /// </summary>
    public bool IsOpen { get; } = player.Record.Answer[EnabledKey].AsBool();

    /// <summary>Null for a product without a limit.</summary>
    public int? Left(Product product) => product.Kind switch
    {
        ProductKind.Pack => packs.Left(product),
        ProductKind.WarPack => warPacks.Left(product),
        _ => null,
    };

    /// <summary>
    /// War packs follow their own rule, since a hero pack can open below its level.
    /// </summary>
    public bool IsUnlocked(Product product) =>
        product.Kind == ProductKind.WarPack ? warPacks.IsUnlocked(product) : player.Level >= product.Level;

    /// <summary>
    /// Null differs from 0, so a product without a limit stays on sale while it is unlocked.
    /// </summary>
    public bool IsOnSale(Product product) => IsUnlocked(product) && Left(product) != 0;

    /// <summary>The goods, and the chosen hero where there is one.</summary>
    public IReadOnlyList<Prize> ContentsOf(Product product)
    {
        var goods = product.GoodsFor(player).Select(reward => (Prize)reward);
        // The hero is put ahead of the goods, so it comes first in the list.
        return WarPacks.HasHero(product) ? [new HeroReward(warPacks.ChosenHero(product)), .. goods] : [.. goods];
    }

    public async Task<bool> Buy(Product product, IStorefront store)
    {
        if (!IsOpen) return player.Notices.Refuse(PackLabel.Unavailable);
        // The short circuit keeps the storefront from opening for a product that fails the checks.
        // A null id ends the purchase with nothing logged or delivered.
        if (!Admits(product) || await store.Sell(product.Id) is not { } transactionId) return false;

        // What is paid for is owed, so the goods wait for none of the book-keeping.
        var log = player.Cloud.At($"{player.Key.ServerName}/purchases/{player.Key.AccountId}");
        player.Requests.Send(log.Child(TimeStamps.Compact(player.Clock.Now)).Set(product.LogText));
        player.Requests.Send(log.Child(transactionId).Set(1));
        Deliver(product, product.Value, transactionId);
        return true;
    }

    /// <summary>Everything that could stop a delivery, tested before anything is paid.</summary>
    internal bool Admits(Product product)
    {
        if (!IsUnlocked(product)) return player.Notices.Refuse(CommonLabel.Locked);
        if (Left(product) == 0) return player.Notices.Refuse(CommonLabel.SoldOut);
        // A pack with a hero needs a roster slot, because its delivery adds the hero. The notice
        // is reached only when the slot is missing.
        return !WarPacks.HasHero(product) || player.Heroes.HasFreeSlot || player.Notices.Refuse(Message.RosterFull);
    }

    internal void Deliver(Product product, int value, string transactionId)
    {
        player.Requests.Send(SendGuildChest(value, transactionId));
        player.Grant(product.GoodsFor(player));
        recharge.AddPoints(product.RechargePoints);
        // Currency needs no case: its goods and points are already given. A war pack's hero is
        // added by warPacks.Deliver, not by the grant above.
        switch (product.Kind)
        {
            case ProductKind.Pack:
                packs.Count(product);
                break;
            case ProductKind.WarPack:
                warPacks.Deliver(product);
                break;
            case ProductKind.MonthlyFund:
                monthlyFunds.Extend(product.Slot);
                break;
        }
    }

    /// <summary>
    /// The event is raised only after the call has completed, so a call that throws leaves
    /// listeners untouched.
    /// </summary>
    private async Task SendGuildChest(int value, string transactionId)
    {
        await player.Cloud.Call(Function, new { server = player.Key.ServerName, productId = value, transactionId });
        GuildChestSent?.Invoke();
    }
}
