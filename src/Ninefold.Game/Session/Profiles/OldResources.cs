namespace Ninefold.Game.Session;

/// <summary>Turns an account's scrolls and diamonds from before the new economy into today's diamonds, once.</summary>
public static class OldResources
{
    public const string ConvertedKey = "oldres";

    // Diamonds for one old scroll, by scroll kind and level tier. Tiers beyond the last pay as the last.
    private static readonly int[][] Rates =
    [
        [20, 16, 12, 10, 8, 6, 5],
        [60, 48, 36, 30, 24, 18, 15],
        [200, 160, 120, 100, 80, 60, 50],
        [800, 640, 480, 400, 320, 240, 200],
        [1500, 1250, 1000, 850, 700, 550, 380],
        [3000, 3000, 2500, 2000, 1000, 1300, 1000],
        [5000, 5000, 5000, 5000, 4000, 3000, 2000],
        [8000, 8000, 8000, 8000, 8000, 8000, 6000],
    ];

    public static void Convert(Player player)
    {
        var converted = player.Record.Flag(ConvertedKey);
        if (converted) return;

        var tier = (player.Level / 50) + 1;
        var diamonds = player.Inventory[Item.Diamonds];
        Conversion[] conversions =
        [
            .. Rates.Select((rates, kind) =>
            {
                var held = player.Record.Loaded[$"scroll{kind + 1}"].AsLong();
                return new Conversion(new(Items.Scrolls[kind], held), held * rates[Math.Min(tier, rates.Length) - 1]);
            }),
            new(new(Item.Diamonds, diamonds), (diamonds + tier - 1) / tier),
        ];

        // The old diamonds are exchanged, not spent, so no mission or race hears of them.
        player.Inventory.AddUnreported(Item.Diamonds, conversions.Sum(conversion => conversion.Diamonds) - diamonds);
        converted.Value = true;
        player.Notices.Post(new ConversionNotice([.. conversions.Where(conversion => conversion.Held.Amount > 0)]));
    }
}

public sealed record Conversion(Reward Held, long Diamonds);

public sealed record ConversionNotice(IReadOnlyList<Conversion> Conversions) : Notice;
