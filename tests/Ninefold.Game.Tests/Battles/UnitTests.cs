/*
 * Checks the rules of a single unit: growth by level, boosts, seals, doom, burn and skill charges,
 * and finally the unit table itself. Status effects are applied straight to a unit in a
 * TestBattle, and Run then lets them take their course.
 */
using Ninefold.Game.Battles;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Battles;

public sealed class UnitTests
{
    private readonly TestBattle fight = new TestBattle("Iron Sentinel").Start();

    /// <summary>
    /// Up to level 50 each level adds 2% of the base. Level 51 adds 1000 on top of its 40, and
    /// levels up to 60 add 40 each.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(50, 2000)]
    [InlineData(51, 3040)]
    [InlineData(60, 3400)]
    public void Stats_grow_with_level_and_rank(int level, float expected) =>
        Assert.Equal(expected, UnitStats.AtLevel(1000, level), 0.01f);

    [Theory]
    [InlineData(140, 0.2f, 0.2f)]
    [InlineData(20, -0.9f)]
    [InlineData(400, 10f, -1f)]
    public void Boosts_are_fractions_of_the_base_within_bounds(float attack, params float[] boosts)
    {
        // Boosts add up on a base of 100: twice 0.2 gives 140, not 144. A cut of 0.9 stops at 20,
        // and 10 followed by -1 gives 400 where an unbounded sum would give 1000.
        foreach (var boost in boosts) fight.Hero.BoostAttack(boost);
        Assert.Equal(attack, fight.Hero.Attack, 0.01f);
    }

    [Fact]
    public void Both_seals_together_lift_an_immunity()
    {
        var hero = fight.Hero;
        // One seal alone leaves the immunity in force, so the first stun has no effect.
        hero.SealActive(1);
        hero.AddStun(5);
        Assert.Equal(0, hero.StunTime);

        hero.SealPassive(1);
        hero.AddStun(5);
        Assert.Equal(5, hero.StunTime);
    }

    [Fact]
    public void A_doom_is_only_ever_shortened_and_kills_at_full_health()
    {
        // The 10 does not lengthen the 4, while the 3 shortens it, so death falls between 2.9 and
        // 3.1 seconds. The text appears once despite three calls.
        foreach (var seconds in new[] { 4, 10, 3 }) fight.Foe.ApplyDoom(seconds);
        Assert.True(fight.Run(2.9f).Foe.IsAlive);
        Assert.True(fight.Run(0.2f).Foe.HasDied);
        Assert.Equal(["Death effect"], fight.Texts);
    }

    [Fact]
    public void Burn_takes_three_percent_a_second_but_not_before_the_start()
    {
        var waiting = new TestBattle("Skoll");
        waiting.Hero.AddBurn(2);
        Assert.Equal(1000, waiting.Run(5).Hero.Health);
        // The burn neither hurt nor ran down while waiting. Two seconds at 3% of 1000 take 60, and
        // the range allows for the last step.
        Assert.InRange(waiting.Start().Run(5).Hero.Health, 939, 940.1);
    }

    [Fact]
    public void A_sealed_cast_loses_its_charge()
    {
        var slime = new TestBattle("Ninja Slime").Start();
        slime.Hero.SealActive(5);
        Assert.Equal([0], slime.Cast().Damage);
        // The charge is spent even though the sealed cast did no damage.
        Assert.Equal(0, slime.Hero.SkillCharges);
    }

    [Fact]
    public void The_table_lists_every_kind_in_order_and_fills_every_pool()
    {
        // A hero's kind must equal its position in the list, with no gaps.
        Assert.Equal(Enumerable.Range(0, HeroKinds.Count), UnitTemplates.Heroes.Select(hero => hero.Kind));
        // A name may appear twice only if one of the two entries is the hard one.
        Assert.Distinct(UnitTemplates.All.Select(unit => (unit.Name, unit.IsHard)));
        for (var tier = 1; tier <= 9; tier++)
        {
            Assert.NotEmpty(RolePools.Tanks(tier));
            Assert.NotEmpty(RolePools.Supports(tier));
            Assert.NotEmpty(RolePools.DamageDealers(tier));
        }
    }
}
