namespace Ninefold.Screens.Kit;

/// <summary>Numbers and times as they are written where room is short.</summary>
public static class Amounts
{
    internal const long WrittenOutBelow = 100_000;
    private const string Suffixes = "KMBTQ";

    /// <summary>"12,480", then "125K" and "3.41M". It rounds down, so it never shows more than there is.</summary>
    public static string Short(long amount, long writtenOutBelow = WrittenOutBelow)
    {
        var size = Math.Abs((decimal)amount);
        if (size < Math.Max(1000, writtenOutBelow)) return $"{amount:N0}";
        var step = -1;
        for (; size >= 1000 && step < Suffixes.Length - 1; step++) size /= 1000;
        var decimals = size >= 100 ? 0 : size >= 10 ? 1 : 2;
        return $"{Math.Sign(amount) * Math.Round(size, decimals, MidpointRounding.ToZero):0.##}{Suffixes[step]}";
    }

    // The shops and growth screens of these write their balance digit by digit, so every balance of them does.
    private static readonly HashSet<Item> HeldInFull =
    [
        Item.Emeralds, Item.RaidGems, Item.Credits, Item.FireOrbs, Item.BattlePassPoints, Item.HeroShards,
        Item.FuseCards, Item.AwakenOrbs, .. Items.WildPieces, .. Items.ExchangeKeys,
    ];

    /// <summary>What the player holds of an item, in full for those whose balance is always written so.</summary>
    public static string Held(Item item, long amount) => HeldInFull.Contains(item) ? Grouped(amount) : Short(amount);

    /// <summary>"339,300": every digit, grouped, where a page fixes the whole amount.</summary>
    public static string Grouped(long amount) => $"{amount:N0}";

    /// <summary>"x5000", as reward panels write an amount in full.</summary>
    public static string Times(long amount) => $"x{amount}";

    /// <summary>"x177,256".</summary>
    public static string TimesGrouped(long amount) => $"x{amount:N0}";

    /// <summary>"x12k": the whole thousands, the rest dropped.</summary>
    public static string TimesThousands(long amount) => $"x{amount / 1000}k";

    /// <summary>"04:09" below an hour, then "27:04:09".</summary>
    public static string Countdown(TimeSpan left)
    {
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        return left.TotalHours >= 1 ? $"{(long)left.TotalHours:00}:{left:mm\\:ss}" : $"{left:mm\\:ss}";
    }
}
