/*
 * Redeems gift codes held in the cloud. Redeem turns down malformed text without a request, then
 * runs Claim, which reads the code's entry, sets a marker for this account and server, and only
 * then grants the goods whose names it knows.
 */
namespace Ninefold.Game.Economy;

/// <summary>Codes that the operators publish. An account redeems each once on each game server.</summary>
public sealed class GiftCodes(Player player)
{
    public const string Codes = "giftcodes/codes";
    public const string Markers = "giftcodes/servers";
    private const int ShortestCode = 2;

    private static readonly Item[] NamedAsInRecord =
    [
        Item.Diamonds, Item.Firestones, Item.EvolveGems, Item.HeroShards, Item.AncientScroll, Item.Energy,
        Item.RaidGems, Item.FuseCards, Item.AwakenOrbs, .. Items.Chests,
    ];

    /// <summary>
    /// Maps the names in a gift entry to items. Scrolls count from 1 and wild pieces from 0, so
    /// "scroll1" is WindScroll and "wild0" is CommonWild. A name listed twice would throw when the
    /// table is built.
    /// </summary>
    private static readonly Dictionary<string, Item> ItemsByKey = new(
    [
        new("uwwar", Item.UnderworldTickets),
        new("ads", Item.QuickIdleTickets),
        .. NamedAsInRecord.Select(item => KeyValuePair.Create(ItemKeys.Of(item), item)),
        .. Items.Scrolls.Select((item, kind) => KeyValuePair.Create($"scroll{kind + 1}", item)),
        .. Items.WildPieces.Select((item, kind) => KeyValuePair.Create($"wild{kind}", item)),
    ]);

    public async Task<bool> Redeem(string code)
    {
        // The code becomes a child name in two cloud paths, so it is tested before either is
        // built.
        if (code.Length < ShortestCode || string.IsNullOrWhiteSpace(code) || !TreeKey.IsValid(code))
            return player.Notices.Refuse(Message.WrongGiftCode);

        // Carries Claim's answer out of the lambda, and stays false unless Claim runs to its end.
        var isRedeemed = false;
        await player.Requests.Run(async () => isRedeemed = await Claim(code));
        return isRedeemed;
    }

    private async Task<bool> Claim(string code)
    {
        var gift = await player.Cloud.At(Codes).Child(code).Read();
        if (!gift.Exists) return player.Notices.Refuse(Message.WrongGiftCode);

        // The marker comes first: goods without one could be had again.
        var marker = player.Cloud.At($"{Markers}/{player.Key.ServerName}/{player.Key.AccountId}").Child(code);
        // Testing and setting the marker in one transaction means that two attempts at the same
        // moment cannot both commit.
        var marking = await marker.Transact(stored => stored.Exists ? Transaction.Abort : 1);
        if (!marking.Committed) return player.Notices.Refuse(Message.GiftCodeAlreadyClaimed);

        // Entries with an unknown name are skipped, so a gift may name goods that this table lacks
        // and still pay the rest.
        player.GrantAndShow(
            from entry in gift.Children
            where ItemsByKey.ContainsKey(entry.Key)
            select new Reward(ItemsByKey[entry.Key], entry.AsLong()));
        return true;
    }
}
