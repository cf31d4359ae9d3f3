namespace Ninefold.Screens.Kit;

/// <summary>How a chapter's prize reads: in full ahead of its boss, some in thousands on its panel.</summary>
public static class ChapterAmounts
{
    public static string Ahead(Prize prize, long amount) => Amounts.Times(amount);

    public static string OnPanel(Prize prize, long amount) => prize.Goods?.Item is Item.Diamonds or Item.EvolveGems
        ? Amounts.TimesThousands(amount)
        : Amounts.Times(amount);
}
