/*
 * Works out the sale banner from the discount event and the clock, afresh at each read. An unset
 * clock date or an unreadable percentage, start or end gives no banner. Shortly before the start
 * it shows a countdown without a badge, and during the sale the time left with the percentage.
 */
namespace Ninefold.Game.Economy;

/// <summary>The sale that the operators announce on the packs, and its countdown.</summary>
public sealed class PackSale(Player player)
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private static readonly TimeSpan Teaser = TimeSpan.FromDays(3);

    /// <summary>Null unless a sale is running or near.</summary>
    public SaleBanner? Banner
    {
        get
        {
            var sale = player.Client.Application.Events["discount"];
            if (!player.Clock.Date.IsSet || !int.TryParse(sale["multi"].AsText(), out var percent)) return null;
            if (GameDate.Read(sale["start"]).Calendar is not { } first) return null;
            if (GameDate.Read(sale["end"]).Calendar is not { } last) return null;

            // The last day belongs to the sale, hence the extra day. On the 9th at 18:30, a sale
            // ending on the 10th has 5:30 + 24:00 = 29:30 left.
            var (untilStart, untilEnd) = (Until(first), Until(last) + Day);
            // Exactly three days ahead is still too early.
            if (untilStart >= Teaser) return null;
            if (untilStart > TimeSpan.Zero) return new(Countdown(Message.StartsIn, untilStart), null);
            return untilEnd > TimeSpan.Zero ? new(Countdown(Message.EndsIn, untilEnd), $"{percent}%") : null;
        }
    }

    private TimeSpan Until(DateOnly day)
    {
        var now = player.Clock.Now.UtcDateTime;
        // Seconds are dropped, so the countdown changes once a minute, in UTC.
        return day.ToDateTime(TimeOnly.MinValue) - now.Date - new TimeSpan(now.Hour, now.Minute, seconds: 0);
    }

    private string Countdown(Message lead, TimeSpan left)
    {
        var texts = player.Texts;
        // From one day up only whole days are shown, so 29:30 reads as 1.
        var span = left.Days > 0
            ? $"{left.Days} {texts[Message.Days]}"
            : $"{left.Hours} {texts[Message.HoursAnd]} {left.Minutes} {texts[Message.Minutes]}";
        return $"{texts[Message.PacksDiscount]} {texts[lead]} {span}";
    }
}

/// <summary>The countdown, and the packs' badge once the sale has begun.</summary>
public sealed record SaleBanner(string Text, string? Badge);
