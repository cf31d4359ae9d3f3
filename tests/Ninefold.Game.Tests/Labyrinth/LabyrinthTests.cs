/*
 * Takes a player through the labyrinth against a test server: choosing conditions and a team,
 * winning a stage, picking an offer and passing into a new cycle. Descend writes the progress into
 * the record before the player joins, so the session loads it as if it had been earned. Tests then
 * act through the interface or the session, move the server's clock, and often restart to see
 * whether a result was saved or paid twice.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Labyrinth;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Labyrinth;

public sealed class LabyrinthTests : ServerTest
{
    /// <summary>
    /// The pool may hold other rewards as well; only the item with this exact amount has to be
    /// among them.
    /// </summary>
    [Theory]
    [InlineData(37, 2, Item.Diamonds, 1600)]
    [InlineData(51, 1, Item.ExoticWild, 20)]
    [InlineData(101, 3, Item.UltraExoticWild, 3)]
    public void An_offer_grows_with_the_stage_and_the_stars(int stage, int stars, Item item, int amount) =>
        Assert.Contains(new Reward(item, amount), LabyrinthOffer.PoolOf(new LabyrinthStage(stage), stars));

    [Fact]
    public void A_won_boss_stage_pays_its_stars_and_one_offer_and_brings_the_next_block()
    {
        // No team is chosen yet, so the first click on Fight must be refused with a message.
        var player = Descend(stage: 10, stars: 27);
        player.Ui.Click("Condition2");
        player.Ui.Click("Fight");
        Assert.True(player.Ui.Shows("You must choose the three heroes"));
        player.Ui.Click("OK");

        ChooseTeam(player);
        player.Ui.Click("Fight");
        player.Do(() => player.Session.Battles.Current!.Defeat(Side.Enemy));
        player.Ui.Advance(2);
        // The win clears the block, and the next one arrives only once an offer has been picked.
        Assert.Null(player.Session.Labyrinth.Block);
        player.Ui.Click("Offer1");
        Assert.Equal(LabyrinthBlock.BuiltIn(3, 1).Conditions, player.Session.Labyrinth.Block!.Conditions);

        // After the restart the values come from what was saved: stage 10 has become 11, and 27
        // stars have become 29, on the server's board too.
        player.Restart();
        Assert.Equal((11, 29), (player.Session.Labyrinth.Stage.Number, player.Session.Labyrinth.Cycle.Stars));
        Assert.Equal(50, player.Player.Heroes.Shards.Skip(100).Take(20).Sum());
        Assert.Equal(29, Server[$"{player.Player.ServerGroup}/newlaby/20273/{player.Player.Key}/value"].AsInt());
    }

    [Fact]
    public void A_penalty_above_a_hundred_keeps_the_shade_last_shown()
    {
        var player = Server.Join(new PlayerSetup
        {
            Heroes = [new(160), new(161), new(162), new(20)],
            Record = { ["lb/laby"] = 15 },
        });
        var labyrinth = player.Session.Labyrinth;
        (int, int) Choose(int place, int kind)
        {
            labyrinth.Team.Choose(place, player.Player.Heroes.All.First(hero => hero.Kind == kind));
            return (labyrinth.PenaltyPercent, labyrinth.PenaltyShade);
        }

        // Up to 100 percent the shade is the penalty in tens, rounded up: 40 gives 4, 80 gives 8
        // and 83 gives 9.
        Assert.Equal((40, 4), Choose(0, 160));
        Assert.Equal((80, 8), Choose(1, 161));
        // At 120 the shade stays at the 8 shown before.
        Assert.Equal((120, 8), Choose(2, 162));
        // Kind 20 takes the place of one that cost 40, and 120 - 40 + 3 is 83. Going back to 120
        // then keeps 9, so the shade depends on the order of choices and not just on the team.
        Assert.Equal((83, 9), Choose(0, 20));
        Assert.Equal((120, 9), Choose(0, 160));
    }

    [Fact]
    public void A_new_cycle_pays_the_rank_once_and_starts_over_under_its_own_conditions()
    {
        var player = Descend(stage: 15, stars: 40);
        player.Player.Standing.BossStages.Fill(0);
        var board = $"{player.Player.ServerGroup}/newlaby/20273";
        Server.FillBoard(board, top: 500, count: 7);
        Server.Set($"{board}/{player.Player.Key}", new { value = 40, name = "Rowan" });
        // The balance is read before the days pass, so the later difference is what the new cycle
        // brought.
        var shards = player[Item.HeroShards];

        Server.EmptyArena();
        Server.AdvanceDays(5);
        var labyrinth = player.Session.Labyrinth;
        Assert.Equal((1, 0), (labyrinth.Stage.Number, labyrinth.Cycle.Stars));
        Assert.Null(labyrinth.Block);
        Assert.Equal(shards + (160 * 4), player[Item.HeroShards]);

        // A second start in the same cycle must leave the balance unchanged, which shows that the
        // rank is paid once.
        player.Restart();
        Assert.Equal(shards + (160 * 4), player[Item.HeroShards]);
    }

    [Fact]
    public void A_block_that_could_not_be_read_can_be_asked_for_again()
    {
        var player = Server.Join(PlayerSetup.Veteran());
        // The record has to be written before the restart, which loads it again.
        player.Player.Record.Write("lb/labytut", 1);
        player.Restart();
        player.GoOffline();
        player.GoTo(Feature.Labyrinth);
        player.Ui.Click("OK");
        player.GoOnline();
        player.Ui.Click("Retry");
        Assert.NotNull(player.Session.Labyrinth.Block);
        // Having the block doesn't let the player change it: a write to its stored conditions must
        // be refused.
        Assert.False(player.IsAllowed(cloud => cloud.At("laby/3/0/debuffs/0").Set(0)));
    }

    [Fact]
    public void A_cleared_labyrinth_shows_the_rank_that_its_stars_earn_and_when_it_starts_again()
    {
        // One past the last stage is how a cleared labyrinth is recorded.
        var player = Descend(stage: LabyrinthStage.Last + 1, stars: LabyrinthCycle.MostStars);
        var board = $"{player.Player.ServerGroup}/newlaby/20273";
        Server.FillBoard(board, top: 900, count: 2);
        Server.Set($"{board}/{player.Player.Key}", new { value = 600, name = "Rowan" });
        // The board was filled after the labyrinth had been opened, so the screen is left and
        // entered again to show the rank. With 600 against a top of 900, that is rank 2.
        player.Ui.Click("Back");
        Server.Advance(TimeSpan.FromMinutes(2));
        player.GoTo(Feature.Labyrinth);
        Assert.True(player.Ui.Shows("Rank 2"));
        Assert.True(player.Ui.Shows("Starts in 4 days."));

        // With less than a day left, the text changes from days to hours and minutes.
        Server.AdvanceDays(4);
        Assert.Equal("Starts in 23 hours and 55 minutes", player.Session.Labyrinth.Cycle.StartsAgainText);
    }

    private static void ChooseTeam(TestPlayer player)
    {
        // Index pairs each hero with its position, so the first three heroes fill places 0 to 2.
        foreach (var (place, hero) in player.Player.Heroes.All.Take(3).Index())
            player.Session.Labyrinth.Team.Choose(place, hero);
    }

    /// <summary>
    /// Returns with the labyrinth already open on the given stage and stars.
    /// </summary>
    private TestPlayer Descend(int stage, int stars)
    {
        var setup = PlayerSetup.Veteran();
        (setup.Record["lb/laby"], setup.Record["lb/LabyStars"], setup.Record["lb/labytut"]) = (stage, stars, 1);
        var player = Server.Join(setup);
        player.GoTo(Feature.Labyrinth);
        return player;
    }
}
