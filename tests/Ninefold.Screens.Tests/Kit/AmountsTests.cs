/*
 * Pins down how amounts are written: grouped by commas, after an "x", or shortened to thousands.
 */
using Ninefold.Game.Economy;
using Ninefold.Screens.Kit;

namespace Ninefold.Screens.Tests.Kit;

public class AmountsTests
{
    [Fact]
    public void Fixed_forms_write_what_the_pages_ask()
    {
        Assert.Equal("339,300", Amounts.Grouped(339_300));
        Assert.Equal("x5000", Amounts.Times(5000));
        Assert.Equal("x177,256", Amounts.TimesGrouped(177_256));
        // Thousands are cut off and not rounded, so 25,999 gives x25k and 999 gives x0k.
        Assert.Equal(["x36k", "x25k", "x0k"], new long[] { 36_000, 25_999, 999 }.Select(Amounts.TimesThousands));
    }

    /// <summary>
    /// 5000 diamonds read x5k on the panel but x5000 ahead, while 50 shards and 120 energy read
    /// alike in both places.
    /// </summary>
    [Theory]
    [InlineData(Item.Diamonds, 5000, "x5k", "x5000")]
    [InlineData(Item.EvolveGems, 12_000, "x12k", "x12000")]
    [InlineData(Item.HeroShards, 50, "x50", "x50")]
    [InlineData(Item.Energy, 120, "x120", "x120")]
    public void A_chapter_prize_reads_in_full_ahead_and_in_thousands_for_some_on_its_panel(
        Item item, long amount, string onPanel, string ahead)
    {
        Prize prize = new Reward(item, amount);
        Assert.Equal((onPanel, ahead), (ChapterAmounts.OnPanel(prize, amount), ChapterAmounts.Ahead(prize, amount)));
    }
}
