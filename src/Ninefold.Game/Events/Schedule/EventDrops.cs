/*
 * Rolls for the week's currency whenever a fight is reported, counts the hits and has the schedule
 * pay them in one sum. Listeners of Rolled then learn what was paid.
 */
namespace Ninefold.Game.Events;

/// <summary>The week's currency, found by chance after a fight.</summary>
public sealed class EventDrops
{
    private const int Certain = 1000;
    private const int EmeraldsPerHit = 10;

    private readonly Player player;
    private readonly EventSchedule schedule;

    public EventDrops(Player player, EventSchedule schedule)
    {
        (this.player, this.schedule) = (player, schedule);
        player.Reports.EventDrops.Added += Roll;
    }

    /// <summary>Raised after every fight that could drop something; the amount may be 0.</summary>
    public event Action<Reward>? Rolled;

    /// <summary>In thousandths.</summary>
    private static int ChanceOf(DropSource source, EventCurrency? currency)
    {
        var chance = source switch
        {
            DropSource.Boss => 48,
            DropSource.Castle => 286,
            DropSource.Arena => 357,
            DropSource.Survival => 143,
            DropSource.Raid => 100,
            _ => 0,
        };
        // The product may pass 1000, which makes each roll a hit: Arena in an emerald week gives
        // 357 * 4 = 1428.
        return chance * currency switch { EventCurrency.Emeralds => 4, EventCurrency.ExchangeItems => 2, _ => 1 };
    }

    private void Roll(DropSource source, long rolls)
    {
        var (chance, hits) = (ChanceOf(source, schedule.Currency), 0);
        for (var roll = 0; roll < rolls; roll++)
        {
            if (player.Random.Below(Certain) < chance) hits++;
        }

        // A reward is prepared for each currency, and PayDrop picks one. Key and item are drawn
        // once for the fight, so several hits pay more of the same kind: 3 hits with a multiplier
        // of 2 give 60 emeralds.
        var hit = new CurrencyReward(EmeraldsPerHit, RouletteKeys: 1, new(DrawKey(), 1), new(DrawItem(), 1));
        // No hits still raise the event with amount 0; only a week without a known reward stays
        // silent.
        if (schedule.PayDrop(hit, hits) is { } found) Rolled?.Invoke(found);
    }

    private Item DrawKey() =>
        player.Random.Below(100) switch { < 60 => Item.BronzeKeys, < 90 => Item.SilverKeys, _ => Item.GoldKeys };

    /// <summary>
    /// Later positions in the list are rarer: the groups take 50, 30, 16 and 4 draws in a hundred.
    /// </summary>
    private Item DrawItem() => Items.ExchangeItems[player.Random.Below(100) switch
    {
        < 50 => player.Random.Range(0, 2),
        < 80 => player.Random.Range(2, 4),
        < 96 => player.Random.Range(4, 6),
        _ => 6,
    }];
}
