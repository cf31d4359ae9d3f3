/*
 * Follows a guild race from spending to payout. Most tests found "Owls", feed the race through
 * Spend or a level report, and compare the total stored on the server with what the player's Race
 * and RacePrizes objects say. Moving the clock by days ends a race and lets the server start the
 * next one. Rival guilds and race settings are written directly to GUILDRACE paths, and settings
 * must be in place before the guild is made if joining is to count under them.
 */
using Ninefold.Game.Guilds;

namespace Ninefold.Game.Tests.Guilds;

/// <summary>A fresh server's first race counts hero tickets for a week, and pays diamonds and energy.</summary>
public sealed class GuildRaceTests : ServerTest
{
    /// <summary>
    /// Reads the stored total and not a session's copy, and only for "Owls", so tests using it must
    /// give their guild that name.
    /// </summary>
    private long Total => Server["GUILDRACE/data/Owls/value"].AsLong();

    [Fact]
    public void Spending_adds_to_the_guild_and_milestones_are_claimed_in_order_by_mouse()
    {
        var members = Server.Guild("Owls", "Ann", "Bob");
        var ann = members[0];
        // Ann's 60 and 40 make 100, and Bob's 200 bring the guild to 300. The fuse cards taken
        // from Ann afterwards must not count, since this race counts another item.
        Spend(ann, 60, 40);
        Spend(members[1], 200);
        ann.Do(() => ann.Player.Inventory.Add(Item.FuseCards, -500));

        var energy = ann[Item.Energy];
        ann.GoTo(Feature.Guild);
        ann.Ui.Click("Guild Race");
        ann.Ui.Click("Claim");
        ann.Ui.Click("Claim");
        ann.Ui.Click("Ranking");
        ann.Ui.Click("Owls");
        // Rows are sorted by share, highest first. Skipping to "Bob" passes his own place number,
        // so the "2" in the list is Ann's place, printed before her name.
        Assert.Equal(["Bob", "200", "2", "Ann", "100"], ann.Ui.Texts.SkipWhile(text => text != "Bob").Take(5));

        ann.Restart();
        Assert.Equal((300, 100, energy + 8), (Total, ann[Item.Diamonds], ann[Item.Energy]));
        Assert.False(ann.Session.Guilds.RacePrizes.CanClaim);
    }

    [Fact]
    public void A_guild_behind_the_tenth_reads_a_question_mark_for_its_place_and_each_reward()
    {
        var ann = Server.Guild("Owls", "Ann")[0];
        // The rivals hold 1,000 to 10,000, all above the 100 Ann spends, which puts Owls eleventh.
        foreach (var rival in Enumerable.Range(1, 10)) Server.Set($"GUILDRACE/data/Rival{rival}/value", 1000 * rival);
        Spend(ann, 100);
        ann.GoTo(Feature.Guild);
        ann.Ui.Click("Guild Race");
        ann.Ui.Click("Ranking");

        var texts = ann.Ui.Texts.ToList();
        // Starts one text before the guild's name, because the place is printed in front of it.
        Assert.Equal(["?", "Owls", "100", "?", "?"], texts.Skip(texts.IndexOf("Owls") - 1).Take(5));
    }

    [Fact]
    public void A_standing_replaces_the_members_share_and_is_entered_on_joining()
    {
        Server.Set(
            "GUILDRACE/config",
            new { index = 4, raceindex = GuildRaceKind.PlayerLevel, endYear = 2027, endMonth = 2 });
        var ann = Server.Guild("Owls", "Ann", "Bob")[0];
        // Nobody has reported anything yet: each of the two members brought a level of 30 just by
        // joining.
        Assert.Equal(60, Total);

        // A level is a standing and not a sum, so 25 replaces Ann's 30 and the total goes from 60
        // to 55. Adding it would have given 85.
        ann.Do(() => ann.Player.Reports.GuildRace.Reach(GuildRaceKind.PlayerLevel, 25));
        Assert.Equal((55, 25), (Total, ann.Session.Guilds.Race.OwnShare));
    }

    [Fact]
    public void An_ended_race_pays_its_rank_once_and_nothing_more_until_the_server_starts_the_next()
    {
        var ann = Server.Guild("Owls", "Ann")[0];
        // Puts Hawks ahead so that Owls end second, with a total too large for a 32-bit integer.
        Server.Set("GUILDRACE/data/Hawks/value", 5_000_000_000);
        Spend(ann, 100);
        ann.Do(() => ann.Session.Guilds.RacePrizes.ClaimMilestone());
        Server.EmptyArena();
        Server.AdvanceDays(6);
        Assert.Equal("Race event ends in 23 hours and 54 minutes left", ann.Session.Guilds.Race.TimeLeftText);

        // Taken after the milestone claim, so the later difference holds the rank prize alone.
        var diamonds = ann[Item.Diamonds];
        ann.GoHome();
        Server.AdvanceDays();
        ann.Ui.Click("OK"); // The prize of a mini race that ends the same night comes first.
        Assert.True(ann.Ui.Shows("Your guild's rank: 2"));
        ann.Restart();
        // Tickets spent between two races must not count: the total stays at 100, and the restart
        // before this must not pay the 45,000 again.
        Spend(ann, 50);
        Assert.Equal((diamonds + 45_000, 100), (ann[Item.Diamonds], Total));
        Assert.False(ann.Session.Guilds.RacePrizes.CanClaim);

        Server.AdvanceDays(3);
        var race = ann.Session.Guilds.Race;
        Assert.Equal((2, GuildRaceKind.PlayerLevel, 6), (race.Settings!.Number, race.Settings.Kind, race.DaysLeft));
        // The new race starts from cleared totals, so Hawks are gone. Owls are back at once
        // because this race counts levels, and Ann's level already reaches a first milestone.
        Assert.Equal("Owls", Assert.Single(Server["GUILDRACE/data"].Children).Key);
        Assert.True(ann.Session.Guilds.RacePrizes is { MilestonesClaimed: 0, CanClaim: true });
    }

    [Fact]
    public void A_race_that_ended_while_the_server_was_off_is_still_paid()
    {
        var ann = Server.Guild("Owls", "Ann")[0];
        Server.AdvanceDays(15);

        Assert.Equal((1, 1), (Server["GUILDRACE/config/index"].AsInt(), ann.Record["Grace/guildraceclaimidx"].AsInt()));
        // The upper bound lies one below the 45,000 diamonds paid for second place in the test
        // above.
        Assert.InRange(ann[Item.Diamonds], 5000, 44_999);
    }

    [Fact]
    public void A_new_race_number_starts_the_milestones_over_for_a_player_who_missed_the_end()
    {
        Server.Set("GUILDRACE/config", new { index = 7 });
        // The record's four claimed milestones belong to race 5 while the server runs race 7, so
        // they must not carry over.
        var ann = Server.Join(
            new PlayerSetup { Record = { ["Grace/guildracemsraceidx"] = 5, ["Grace/guildracemstier"] = 4 } });

        Assert.Equal(0, ann.Session.Guilds.RacePrizes.MilestonesClaimed);
    }

    [Fact]
    public void Neither_a_leaver_nor_a_removed_member_goes_on_racing_for_the_guild()
    {
        var members = Server.Guild("Owls", "Ann", "Bob", "Cy");
        var (ann, bob, cy) = (members[0], members[1], members[2]);
        Spend(bob, 100);
        // Bob's first 100 stay with the guild after he leaves, while the 100 he spends next add
        // nothing. That is why the total ends at 100.
        bob.Do(bob.Session.Guilds.Office.Leave);
        Spend(bob, 100);
        ann.Do(() => ann.Session.Guilds.Office.Manage(cy.Player.Key, MemberAction.Kick));

        // Only the server knows of the removal, so it has to refuse the write.
        var refusal = Record.Exception(() => Spend(cy, 100));
        Assert.Contains("refused a write", refusal?.Message);
        SettleIgnoringRefusals(cy);

        Assert.Equal(100, Total);
        Assert.False(bob.Session.Guilds.RacePrizes.CanClaim);
        Assert.False(cy.Session.Guilds.Membership.IsMember);
    }

    /// <summary>
    /// Each race type pays its own item, and the amount depends on rank and level. For type 4 at
    /// level 30, rank 6 gets 3,000 and rank 11 only 500.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 185, Item.Diamonds, 120_000)]
    [InlineData(1, 51, 185, Item.HeroShards, 800)]
    [InlineData(2, 3, 400, Item.Energy, 1600)]
    [InlineData(3, 1, 400, Item.FuseCards, 8000)]
    [InlineData(4, 6, 30, Item.AwakenOrbs, 3000)]
    [InlineData(4, 11, 30, Item.AwakenOrbs, 500)]
    public void A_prize_goes_by_type_rank_and_level(int type, int rank, int level, Item item, int amount) =>
        Assert.Equal(new Reward(item, amount), GuildRaceTables.Prize(type, rank, level));

    /// <summary>
    /// Adds the sum first so that the stock covers every spending, then removes each amount by
    /// itself. Spend(ann, 60, 40) adds 100 and takes 60 and 40, which leaves the stock unchanged
    /// but counts 100 for the race.
    /// </summary>
    private static void Spend(TestPlayer player, params int[] tickets) => player.Do(() =>
    {
        player.Player.Inventory.Add(Item.HeroShards, tickets.Sum());
        foreach (var amount in tickets) player.Player.Inventory.Add(Item.HeroShards, -amount);
    });

    /// <summary>
    /// Settles again after each refused write until one pass goes through. An exception with
    /// another message fails the assertion and so is not swallowed.
    /// </summary>
    private static void SettleIgnoringRefusals(TestPlayer player)
    {
        while (Record.Exception(() => player.Settle()) is { } refusal)
            Assert.Contains("refused a write", refusal.Message);
    }
}
