/*
 * Measures the odds of portals and chests by rolling each source 100,000 times and comparing the
 * shares with the expected percentages. Sample seeds its random source with the tier, so a run
 * repeats the same draws and a failure can be reproduced. The hero suggestions are checked at
 * their level limits without any draws.
 */
using Ninefold.Game.Runtime;

namespace Ninefold.Game.Tests.Roster;

public sealed class OddsTests
{
    private const int Draws = 100_000;

    // Percentages by grade, from the portal's lowest grade up.
    [Theory]
    [InlineData(0, 0, new[] { 75, 0, 0 }, new[] { 20, 5, 0 })]
    [InlineData(1, 0, new[] { 30, 40, 0 }, new[] { 10, 15, 5 })]
    [InlineData(2, 1, new[] { 25, 45, 0 }, new[] { 9, 17, 4 })]
    [InlineData(3, 2, new[] { 28, 42, 0 }, new[] { 10, 16, 4 })]
    [InlineData(4, 3, new[] { 30, 45, 0 }, new[] { 17, 8, 0 })]
    [InlineData(5, 4, new[] { 34, 40, 0 }, new[] { 20, 6, 0 })]
    [InlineData(6, 5, new[] { 40, 38, 0 }, new[] { 18, 4, 0 })]
    [InlineData(7, 6, new[] { 50, 35, 0 }, new[] { 13, 2, 0 })]
    public void Many_draws_find_the_odds_of_a_portal(int portal, int lowestGrade, int[] shards, int[] heroes)
    {
        // A lookup gives an empty group for a missing key, so outcomes expected at 0 percent need
        // no special case. The six numbers of a row add up to 100, which leaves no share for other
        // grades.
        var draws = Sample(SummonSource.Portals[portal]).ToLookup(draw => (draw.IsHero, (int)draw.Grade - lowestGrade));

        for (var step = 0; step < shards.Length; step++)
        {
            Assert.Equal(shards[step], 100.0 * draws[(false, step)].Count() / Draws, 0.45);
            Assert.Equal(heroes[step], 100.0 * draws[(true, step)].Count() / Draws, 0.45);
        }
    }

    [Fact]
    public void Many_draws_find_the_kinds_amounts_and_jackpots_of_every_chest()
    {
        foreach (var chest in SummonSource.Chests)
        {
            var draws = Sample(chest);
            var (amounts, jackpots) = chest.Item == Item.UltraExoticChest
                ? ([1, 2], 2)
                : ((int[])[5, 10, 15, 20, 25], 2.97);
            IEnumerable<int> Seen(bool isJackpot) =>
                draws.Where(draw => draw.IsJackpot == isJackpot).Select(draw => draw.Shards).Distinct().Order();

            Assert.Equal(HeroKinds.Of((HeroGrade)chest.Tier), draws.Select(draw => draw.Kind).Distinct().Order());
            // Twenty equally likely kinds get about 5000 of the 100,000 draws each.
            Assert.All(draws.CountBy(draw => draw.Kind), kind => Assert.InRange(kind.Value, 4700, 5300));
            Assert.Equal(amounts, Seen(isJackpot: false));
            // A jackpot triples the amount. Since 15 is both a plain amount and three times 5, the
            // two groups have to be told apart by the flag.
            Assert.Equal(amounts.Select(amount => amount * 3), Seen(isJackpot: true));
            Assert.Equal(jackpots, 100.0 * draws.Count(draw => draw.IsJackpot) / Draws, 0.2);
        }
    }

    [Theory]
    [InlineData(74, 0, 40)]
    [InlineData(75, 0, 80)]
    [InlineData(349, 4, 129)]
    [InlineData(350, 5, 135)]
    public void Suggestions_move_up_with_the_player_level(int level, int boss, int first) =>
        Assert.Equal((first, 8), (HeroSuggestions.For(level, boss)[0], HeroSuggestions.For(level, boss).Count));

    private static List<Draw> Sample(SummonSource source)
    {
        var random = new RandomSource(seed: source.Tier);
        return [.. Enumerable.Range(0, Draws).Select(_ => source.Roll(random))];
    }
}
