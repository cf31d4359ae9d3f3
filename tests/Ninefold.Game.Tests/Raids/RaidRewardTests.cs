/*
 * Checks what a raid pays for the damage dealt. RaidTiers turns damage into a tier, a progress and
 * a payout row, and Rewards.Pay turns damage into an amount of the chosen currency. The tests go
 * from the bare thresholds through direct calls of Pay to whole fights on the screen, where
 * quitting pays as well.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Raids;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Raids;

public sealed class RaidRewardTests : ServerTest
{
    /// <summary>
    /// At exactly 100,000 the bar is at tier 1 but the payout still at row 0, and one more point of
    /// damage moves it to row 1. Past the last threshold the tier is 28 and no row is left, so the
    /// row is null.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(50_000, 0, 0.5, 0)]
    [InlineData(100_000, 1, 0, 0)]
    [InlineData(100_001, 1, 0, 1)]
    [InlineData(1_066_667, 2, 0, 1)]
    [InlineData(6_000_000_000, 14, 0.5, 14)]
    [InlineData(599_999_999_999, 27, 1, 27)]
    [InlineData(600_000_000_001, 28, 1, null)]
    public void The_bar_counts_a_threshold_when_met_and_the_payout_when_passed(
        long damage, int tier, double progress, int? row) => Assert.Equal(
        (tier, progress, row),
        (RaidTiers.TierAt(damage), Math.Round(RaidTiers.ProgressAt(damage), 3), RaidTiers.RowFor(damage)));

    [Fact]
    public void Damage_past_the_last_threshold_from_a_standing_boss_pays_a_hundred_and_reaches_no_tier()
    {
        var ann = Server.Join();
        var reached = 0L;
        ann.Player.Reports.Tutorial.Added += (goal, amount) => reached += goal == TutorialGoal.ReachRaidTier ? 1 : 0;
        ann.Session.Raids.Rewards.Currency = Item.AwakenOrbs;

        var payout = ann.Do(() => Task.FromResult(ann.Session.Raids.Rewards.Pay(600_000_000_001)));

        // With no row for this damage, the payout falls back to 100 and the tutorial goal is not
        // reported.
        Assert.Equal((new Reward(Item.AwakenOrbs, 100), 0L), (payout.Earned, reached));
    }

    [Fact]
    public void A_lone_raid_pays_the_chosen_reward_for_a_quit_or_a_kill()
    {
        var ann = Server.Join(PlayerSetup.Veteran());
        List<long> tiers = [];
        ann.Player.Reports.Tutorial.Added += (goal, amount) =>
        {
            if (goal == TutorialGoal.ReachRaidTier) tiers.Add(amount);
        };
        ann.GoTo(Feature.Raid);
        Assert.True(ann.Ui.Shows("Up to three heroes"));
        ann.Ui.Click("OK");
        ann.ChooseRaidHero();
        ann.Ui.Click("RewardRaidGems");
        var gems = ann[Item.RaidGems];

        ann.Ui.Click("Start");
        var battle = ann.Session.Battles.Current!;
        ann.Do(() => battle.Enemy[0]!.Health -= 1_550_000);
        // The damage lies halfway between the second threshold, 1,066,667, and the next at about
        // 2,033,000, hence x2 and 50.0%. A lone raider has 150 seconds.
        Assert.True(ann.Ui.Shows("x2") && ann.Ui.Shows("50.0%") && battle.TimeLeft == 150);
        ann.Do(ann.Session.Battles.Quit);
        ann.Ui.Advance(1);
        ann.Ui.Click("LeaveBattle");
        ann.Ui.Click("Start");
        ann.Do(() => ann.Session.Battles.Current!.Defeat(Side.Enemy));

        ann.Restart();
        // The quit fight pays 130 and the kill 600, and both must survive the restart.
        Assert.Equal(gems + 130 + 600, ann[Item.RaidGems]);
        Assert.Equal([4, 9], tiers);
        ann.GoHome();
        ann.GoTo(Feature.Raid);
        Assert.False(ann.Ui.Shows("Up to three heroes"));
    }

    [Fact]
    public void The_event_multiplies_every_payout_and_one_in_twenty_five_is_tripled()
    {
        Server.Set("appdata/events/raiddrops", new
        {
            multi = "2",
            start = new { day = 8, month = 3, year = 2027 },
            end = new { day = 10, month = 3, year = 2027 },
        });
        var ann = Server.Join();
        var rewards = ann.Session.Raids.Rewards;
        rewards.Currency = Item.HeroShards;
        List<RaidPayout> payouts = [];
        ann.Do(() => payouts.AddRange(Enumerable.Range(0, 1000).Select(_ => rewards.Pay(damage: null))));

        var tripled = payouts.FindAll(payout => payout.IsTripled);
        // One in 25 of 1000 payouts is 40 on average, and the wide range allows for chance.
        Assert.InRange(tripled.Count, 20, 60);
        // A payout is worth 1000 and a tripled one adds 2000 more, so 40 triples would make (1000
        // + 80) * 1000 = 1,080,000 shards.
        Assert.Equal(("1,000 x3", (1000 + (2 * tripled.Count)) * 1000), (tripled[0].Text, ann[Item.HeroShards]));
        Assert.StartsWith("x2 Raid rewards Ends in 12 hours and 0 minutes", rewards.EventBanner);
    }
}
