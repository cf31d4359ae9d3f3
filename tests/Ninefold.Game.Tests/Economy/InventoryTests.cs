/*
 * Checks the level tiers, which are pure functions, and the way Grant changes balances. One Grant
 * takes gains and costs together, negative amounts being costs, and both stores the result and
 * reports what was spent.
 */
namespace Ninefold.Game.Tests.Economy;

public sealed class InventoryTests : ServerTest
{
    [Theory]
    [InlineData(0, 1, 1, 4)]
    [InlineData(49, 1, 1, 4)]
    [InlineData(50, 2, 1, 4)]
    [InlineData(100, 3, 2, 5)]
    [InlineData(179, 4, 2, 5)]
    [InlineData(180, 4, 3, 6)]
    [InlineData(250, 6, 4, 7)]
    [InlineData(349, 7, 4, 7)]
    [InlineData(400, 8, 5, 7)]
    public void The_tiers_follow_the_level(int level, int shop, int reward, int kind) => Assert.Equal(
        (shop, reward, kind), (LevelTiers.ShopTier(level), LevelTiers.RewardTier(level), LevelTiers.RewardKind(level)));

    /// <summary>
    /// 5,000,000,000 does not fit in 32 bits, so a narrower type on the way to storage would show.
    /// The diamonds start at 300, and 300 - 301 must stay -1 instead of stopping at zero.
    /// </summary>
    [Fact]
    public void Balances_are_stored_exactly_and_never_clamped()
    {
        var player = Server.Join(new PlayerSetup { Items = { [Item.Firestones] = 5_000_000_000 } });

        player.Do(() => player.Player.Grant(
            new Reward(Item.Firestones, 1), new Reward(Item.Diamonds, -301), new Reward(Item.ExoticChest, 2)));
        player.Restart();

        Assert.Equal((5_000_000_001, -1), (player[Item.Firestones], player[Item.Diamonds]));
        Assert.Equal(2, player.Record["chest7"].AsInt());
    }

    [Fact]
    public void Only_spending_is_reported_and_tickets_go_through_the_tournament_alone()
    {
        var player = Server.Join();
        var (reports, heard) = (player.Player.Reports, new List<string>());
        reports.TournamentActions.Added += (kind, amount) => heard.Add($"{kind} {amount}");
        reports.SpendingRace.Added += (kind, amount) => heard.Add($"race {kind} {amount}");

        player.Do(() => player.Player.Grant(
            new Reward(Item.FuseCards, 9), new Reward(Item.FuseCards, -4), new Reward(Item.UnderworldTickets, -7)));

        // The gain of 9 cards is silent and the cost of 4 is reported as a positive amount.
        Assert.Equal(["race FuseCards 4"], heard.Where(report => report.Contains("FuseCards")));
        Assert.Contains("TicketsSpent 7", heard);
        // At most one race report may end in 7, so a ticket cost repeated there fails.
        Assert.True(heard.Count(report => report.StartsWith("race") && report.EndsWith('7')) <= 1);
    }
}
