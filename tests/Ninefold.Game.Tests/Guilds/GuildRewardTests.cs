/*
 * Covers what a guild gives its members: daily stones, the shop that takes them, and labyrinth
 * chests. The player tests claim or send through the session or the screen, then restart or move
 * the clock to prove that a reward is paid once and expires when due. The theories check the
 * amounts and the cycle key by themselves. Chest tests rely on GiveStars, which writes stars
 * together with the cycle they belong to.
 */
using Ninefold.Game.Guilds;

namespace Ninefold.Game.Tests.Guilds;

public sealed class GuildRewardTests : ServerTest
{
    [Fact]
    public void The_daily_stones_are_paid_once_a_day_and_spent_in_the_shop()
    {
        var ann = Server.Guild("Owls", "Ann")[0];
        ann.GoTo(Feature.Guild);
        ann.Ui.Click("Sign-in");
        ann.Ui.Click("Claim");
        ann.Restart();
        // Claims again on the same day, after a restart has dropped the session's memory. The
        // balance must stay at the 300 of a one-member guild.
        ann.Do(ann.Session.Guilds.SignIn.Claim);
        Assert.Equal(300, ann[Item.GuildStones]);

        Server.AdvanceDays();
        ann.Do(ann.Session.Guilds.SignIn.Claim);
        // 300 from yesterday, 300 from today and 3,900 make 4,500, the exact price of one scroll.
        // The second click on the price therefore has to fail for lack of stones.
        ann.Do(() => ann.Player.Grant(new Reward(Item.GuildStones, 3900)));
        ann.GoHome();
        ann.GoTo(Feature.Guild);
        ann.Ui.Click("Guild Shop");
        var scrolls = ann[Item.AncientScroll];
        ann.Ui.Click("4,500");
        ann.Ui.Click("4,500");

        Assert.Equal((0, scrolls + 1), (ann[Item.GuildStones], ann[Item.AncientScroll]));
        Assert.True(ann.Ui.Shows("enough guild stones"));
    }

    /// <summary>
    /// The reward steps up at 5 and at 20 members. A count of 21 is above the 20 a guild holds and
    /// pays nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 300)]
    [InlineData(5, 400)]
    [InlineData(19, 600)]
    [InlineData(20, 700)]
    [InlineData(21, 0)]
    public void The_daily_stones_grow_with_the_guild(int members, int stones) =>
        Assert.Equal(stones, GuildSignIn.RewardFor(members).Amount);

    [Theory]
    [InlineData(30, 500, 3000, 3000, 3000)]
    [InlineData(180, 2000, 1800, 2400, 3000)]
    [InlineData(350, 4000, 600, 1200, 1800)]
    public void The_shop_follows_the_level(int level, int orbs, int commonPrice, int exoticPrice, int ultraExoticPrice)
    {
        var offers = Server.JoinAs("Ann", level).Session.Guilds.Shop.Offers;

        Assert.Equal(new Reward(Item.AwakenOrbs, orbs), offers[0].Goods);
        // Offers are picked by position: 5 and 10 share the common price, 11 is exotic and 12
        // ultra exotic. At level 180 this reads 1800, 1800, 2400, 3000.
        Assert.Equal(
            [commonPrice, commonPrice, exoticPrice, ultraExoticPrice],
            ((int[])[5, 10, 11, 12]).Select(i => offers[i].Stones));
        Assert.Equal((10, 1), (offers[11].Goods.Amount, offers[12].Goods.Amount));
    }

    [Fact]
    public void Each_of_three_members_opens_a_labyrinth_chest_once()
    {
        var members = Server.Guild("Owls", "Ann", "Bob", "Cy");
        GiveStars(members[0], 150);
        Assert.True(members[0].Do(members[0].Session.Guilds.LabyrinthChests.Send));

        foreach (var member in members)
        {
            // What a chest holds is known only once it is opened, so the stock of each possible
            // item is noted beforehand and compared with the one found.
            var before = GuildChest.Contents.ToDictionary(item => item, item => member[item]);
            member.GoTo(Feature.Guild);
            member.Ui.Click("Chests");
            Assert.True(member.Ui.Shows("Ann has reached labyirinth 100 stars, here is your chest"));
            member.Ui.Click("Claim");
            member.Restart();

            var chest = Assert.Single(member.Session.Guilds.Chests.All);
            var (item, amount) = Assert.NotNull(chest.Found);
            Assert.Equal(before[item] + amount, member[item]);
            // Calls the server function directly with the same chest, so the refusal has to come
            // from the server and not from a hidden button.
            Assert.False(
                member.Do(() => member.Player.CallGuild("claimGuildChest", new { chestId = chest.Id })).IsSuccess);
        }
    }

    [Fact]
    public void Labyrinth_chests_need_a_guild_and_this_cycles_stars_and_expire()
    {
        var ann = Server.JoinAs("Ann");
        var guilds = ann.Session.Guilds;
        GiveStars(ann, 399);
        Assert.False(ann.Do(guilds.LabyrinthChests.Send));
        Assert.True(ann.Ui.Shows("You must be in a guild"));

        ann.Found("Owls");
        // With 399 stars three chests can be sent and a fourth cannot. The refused try without a
        // guild has used up none of them.
        Assert.Equal(
            [true, true, true, false],
            Enumerable.Range(0, 4).Select(_ => ann.Do(guilds.LabyrinthChests.Send)));
        ann.Do(guilds.Chests.Refresh);
        Assert.Equal([1, 1, 1, 0], guilds.Chests.All.Select(chest => chest.Tier));

        // Keeps the key from before the eight days pass. Stars stamped with it belong to an
        // earlier cycle, so they allow no chest although there are 399 of them.
        var oldCycle = ann.Player.Clock.Date.CycleKey;
        Server.AdvanceDays(8);
        GiveStars(ann, 399, oldCycle);
        Assert.False(ann.Do(guilds.LabyrinthChests.Send));
        ann.Do(guilds.Chests.Refresh);
        Assert.Equal((0, 0), (guilds.LabyrinthChests.Sent, guilds.Chests.All.Count));
    }

    /// <summary>
    /// The cycle turns on the 15th: 14 December still belongs to 202512, and the next day to
    /// January. The month has no leading zero, hence 20261.
    /// </summary>
    [Theory]
    [InlineData(2025, 12, 14, "202512")]
    [InlineData(2025, 12, 15, "20261")]
    [InlineData(2026, 1, 14, "20261")]
    [InlineData(2026, 3, 15, "20264")]
    public void A_labyrinth_cycle_is_named_after_the_month_it_ends_in(int year, int month, int day, string key) =>
        Assert.Equal(key, new GameDate(year, month, day).CycleKey);

    /// <summary>
    /// Writes the cycle key next to the stars, because stars count only for the cycle they are
    /// stamped with. Without an argument it is the player's current one.
    /// </summary>
    private void GiveStars(TestPlayer player, int stars, string? cycle = null)
    {
        Server.Set($"{player.Player.Key.RecordPath}/lb/LabyStars", stars);
        Server.Set(
            $"{player.Player.Key.RecordPath}/lb/labytime",
            int.Parse(cycle ?? player.Player.Clock.Date.CycleKey));
    }
}
