/*
 * Hands out a fixed list of prizes in order, driven by two stored values: how many have been
 * claimed and whether one was claimed today. Claim moves both, and OnNewDay clears only the flag,
 * so a missed day delays the next gift but does not skip it.
 */
namespace Ninefold.Game.Progress;

/// <summary>Seven gifts for a newcomer, one a day, each waiting until it is claimed.</summary>
public sealed class GiftCalendar(Player player)
{
    private readonly Stored<int> nextGift = player.Record.Int("updatesign");
    private readonly Stored<bool> claimedToday = player.Record.Flag("updatecl");

    public static IReadOnlyList<Prize> Gifts { get; } =
    [
        new Reward(Item.Diamonds, 20_000),
        new HeroReward(Kind: 76),
        new HeroReward(Kind: 85, Shards: 75),
        new Reward(Item.UnderworldTickets, 20),
        new HeroReward(Kind: 85, Shards: 75),
        new Reward(Item.Diamonds, 50_000),
        new HeroReward(Kind: 98),
    ];

    public int NextGift => nextGift;

    /// <summary>
    /// The last claim takes the count from 6 to 7, which is past the end of the list.
    /// </summary>
    public bool IsOver => NextGift >= Gifts.Count;

    public bool CanClaim => !claimedToday && !IsOver;

    public void Claim()
    {
        if (!CanClaim) return;
        var gift = Gifts[NextGift];
        if (gift.IsWholeHero && !player.Heroes.HasFreeSlot)
        {
            // Leaves both stored values alone, so the gift can still be claimed once a slot is
            // free.
            player.Notices.Show(Message.RosterFull);
            return;
        }

        player.GrantAndShow(gift);
        nextGift.Value++;
        claimedToday.Value = true;
    }

    public void OnNewDay() => claimedToday.Value = false;
}
