/*
 * Plays out short scenes for rules that a single damage figure can't show: timed windows, lives
 * lost and regained, wards, shared hits and effects that outlast their owner. Each test scripts
 * one TestBattle, and its steps build on each other, because running time, hits and seals all
 * change the same fight. The order of the calls is therefore part of what is tested, and the
 * elapsed time is the sum of the runs so far.
 */
using Ninefold.Game.Battles;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Heroes;

/// <summary>The rules of the highest grades that unfold over time or between several units.</summary>
public sealed class HighGradeRuleTests
{
    [Fact]
    public void Geva_is_untouchable_in_her_window_unless_her_passive_is_sealed()
    {
        // The hits land at 2.1, 4.1 and 14.1 seconds. The first and last are fully blocked and the
        // middle one costs 100, so the window must both close and come back.
        var fight = new TestBattle("Geva").Start().Run(2.1f);
        Assert.Equal(0, fight.HitHero(120, DamageKind.Direct));
        Assert.Equal(100, fight.Run(2).HitHero(120));
        Assert.Equal(0, fight.Run(10).HitHero(120));

        // No time passes between the blocked hit and this seal, so only the seal can explain why
        // the same hit now costs 100.
        fight.Hero.SealPassive(1);
        Assert.Equal(100, fight.HitHero(120));
    }

    /// <summary>
    /// The four seconds are run after the death, so the damage includes what is dealt with the hero
    /// already gone. Artifact 0 lowers it from 500 to 150, and artifact 1 raises it to 600.
    /// </summary>
    [Theory]
    [InlineData(-1, 500)]
    [InlineData(0, 150)]
    [InlineData(1, 600)]
    public void Llnoct_haunts_its_opponents_after_it_is_gone(int artifact, int damage) =>
        Assert.Equal([damage], new TestBattle("llnoct", artifact: artifact).Start().KillHero().Run(4).Damage);

    [Fact]
    public void Kalkail_wins_his_life_back_only_by_surviving_a_hit()
    {
        var fight = new TestBattle("Kalkail", artifact: 0).Start();
        fight.HitHero(5000);
        Assert.Equal((500, 0), (fight.Hero.Health, fight.Hero.BonusLives));

        // Surviving this small hit is what earns the life back. The next 5000 uses it up, and the
        // one after that kills, as no hit was survived in between.
        fight.HitHero(30);
        fight.HitHero(5000);
        Assert.True(fight.Hero.IsAlive);
        fight.HitHero(5000);
        Assert.True(fight.Hero.HasDied);
    }

    /// <summary>
    /// A hit of a million must give 18 seconds and no more, so only the health he really had may
    /// count. The time is read before any of it runs down, which allows an exact comparison.
    /// </summary>
    [Theory]
    [InlineData(670, 12)]
    [InlineData(1_000_000, 18)]
    public void Tantalus_evades_for_each_bracket_of_health_lost_and_not_for_overkill(float hit, float seconds)
    {
        var fight = new TestBattle("Tantalus", awakening: 1).Start();
        fight.HitHero(hit);
        Assert.Equal(seconds, fight.Hero.EvasionTime);
    }

    [Fact]
    public void Ishtar_goes_berserk_and_feeds_on_hits()
    {
        var fight = new TestBattle("Warrior Ishtar", artifact: 0).Start().Run(6.1f);
        // The hit comes before the two attacks on purpose: what she gains from it is part of the
        // 528.
        Assert.Equal(90, fight.HitHero(200), tolerance: 0.01f);
        Assert.Equal([528], fight.Act(2).Damage);
    }

    [Fact]
    public void Tiamat_loses_the_dragon_with_its_life_and_casts_to_regain_it()
    {
        var fight = new TestBattle("Tiamat").Start().Run(1);
        Assert.Equal("dragon", fight.Hero.Look.Form);
        Assert.Null(fight.KillHero().Run(1).Hero.Look.Form);

        // With the dragon gone the cast deals nothing and restores the form and the bonus life
        // instead. With the dragon still there, HighGradeHeroTests expects 320 to each foe from
        // it.
        Assert.Equal([0], fight.Cast().Damage);
        Assert.Equal(("dragon", 1), (fight.Hero.Look.Form, fight.Hero.BonusLives));
    }

    /// <summary>
    /// Foe and ally start with both a stun and a protection, so each effect shows. The foe's stun
    /// grows from 5 to about 12 and its shield goes, while the ally's stun of 50 ends and its
    /// dodges rise from 1 to 3.
    /// </summary>
    [Fact]
    public void Father_Time_draws_out_the_ills_of_opponents_and_ends_those_of_allies()
    {
        var fight = new TestBattle("Father Time", allies: 1).Start();
        var ally = fight.Allies[0];
        (fight.Foe.StunTime, fight.Foe.Shield, ally.StunTime, ally.DodgeCharges) = (5, 1000, 50, 1);

        Assert.True(fight.Act(seconds: 2.7f).Battle.IsSlowMotion);
        Assert.False(fight.Run(0.3f).Battle.IsSlowMotion);
        Assert.Equal(-5, fight.Battle.Clock, tolerance: 0.1f);
        Assert.Equal(12, fight.Foe.StunTime, tolerance: 0.1f);
        Assert.Equal((0, 0, 3), (fight.Foe.Shield, ally.StunTime, ally.DodgeCharges));
    }

    /// <summary>
    /// The flag is set by hand as if someone else had slowed the battle. Half a second in, the
    /// attack is still going and his death clears the flag; after 3 seconds his own slow motion is
    /// over, so the flag must stay.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(3, true)]
    public void A_fallen_Father_Time_ends_only_his_own_slow_motion(float secondsIntoAttack, bool staysSlow)
    {
        var fight = new TestBattle("Father Time", allies: 1).Start().Act(seconds: secondsIntoAttack);
        fight.Battle.IsSlowMotion = true;
        Assert.Equal(staysSlow, fight.KillHero().Run(1.6f).Battle.IsSlowMotion);
    }

    /// <summary>
    /// Foe and ally are tied to the same count: eight bolts mean 8 × 180 = 1440 damage and eight
    /// dodge charges, ten mean 1800 and ten.
    /// </summary>
    [Theory]
    [InlineData(-1, 8)]
    [InlineData(1, 10)]
    public void Goddess_Duesa_gives_her_life_for_the_storm(int artifact, int bolts)
    {
        var fight = new TestBattle("Goddess Duesa", allies: 1, artifact: artifact).Start().Act(seconds: 13.5f);
        Assert.Equal([180 * bolts], fight.Damage);
        Assert.Equal(bolts, fight.Allies[0].DodgeCharges);
        Assert.True(fight.Hero.HasDied);
    }

    [Fact]
    public void The_doom_wards_of_two_queens_last_until_the_later_one_ends()
    {
        var fight = new TestBattle("Q. Elizabeth", allies: 1);
        var second = TestBattle.Add(fight.Battle.Player, "Q. Elizabeth");
        var ally = fight.Start().Allies[0];
        // Sealing just one queen for a second sets the two wards apart in time. Doom is still
        // refused 7.5 seconds in and takes hold at 8.5, so the ward that ends first must not
        // remove the other.
        fight.Hero.SealActive(1);
        ally.SealBoth(60);
        Assert.True(fight.Run(3).Hero.HasDied);
        Assert.False(ally.IsActiveSealed);

        second.SealPassive(1);
        fight.Run(4.5f);
        ally.ApplyDoom(30);
        Assert.Equal(0, ally.DoomTime);
        fight.Run(1);
        ally.ApplyDoom(30);
        Assert.Equal(30, ally.DoomTime);
    }

    [Fact]
    public void Reborn_Stonehoof_is_left_with_one_point_however_large_his_health()
    {
        var fight = new TestBattle("R Stonehoof").Start();
        // Neighbouring floats are 8 apart at this size, so a hit cut down to one point less than
        // his health would round back to all of it and kill him. Exactly 1 must remain all the
        // same.
        fight.Hero.Health = fight.Hero.MaxHealth = 123_456_792;
        fight.HitHero(1e9f);
        Assert.Equal(1, fight.Hero.Health);

        fight.Run(12.5f).HitHero(1e9f);
        Assert.True(fight.Hero.HasDied);
    }

    [Fact]
    public void War_Mammoth_takes_half_of_a_hit_meant_for_an_ally()
    {
        var fight = new TestBattle("War Mammoth", allies: 1).Start();
        // Half of 400 is 200, of which the mammoth loses 180. The ally is expected to lose
        // nothing.
        fight.Allies[0].TakeDamage(400, DamageKind.Basic, fight.Foe);
        Assert.Equal((180, 0), (TestBattle.Lost(fight.Hero), TestBattle.Lost(fight.Allies[0])));
    }

    [Fact]
    public void A_doom_that_Reborn_Zalaras_hastens_to_its_end_kills()
    {
        // The second foe carries no doom and must live, which shows that the attack alone doesn't
        // kill. The first dies after 2.2 seconds of a doom of 4.5.
        var fight = new TestBattle("R Zalaras", foes: 2).Start();
        fight.Foe.ApplyDoom(4.5f);
        fight.Act(seconds: 2.2f);
        Assert.Equal([true, false], fight.Foes.Select(foe => foe.HasDied));
    }

    [Fact]
    public void Hits_bring_the_afflictions_of_Spring_Sakura_on_in_order()
    {
        var fight = new TestBattle("Spring Sakura", artifact: 1).Start().Run(3.1f);
        fight.HitHero(1);
        // The tuple is evaluated from left to right, so the run happens before either time is
        // read.
        Assert.Equal((true, false), (fight.Run(0.1f).Foe.FreezeTime > 0, fight.Foe.StunTime > 0));
        Assert.True(fight.Run(8.1f).Foe.StunTime > 0);
    }

    [Fact]
    public void Reborn_Overmind_blasts_again_at_its_first_revival_only()
    {
        var fight = new TestBattle("R Overmind", awakening: 1).Start().Run(1);
        // The added life allows a second revival. Both foe losses are summed, so a blast at that
        // revival would push the total past 4000.
        fight.Hero.ExtraLives++;
        Assert.Equal([4000], fight.KillHero().Run(1).KillHero().Run(1).Damage);
    }

    /// <summary>
    /// At attack 100 a second blow follows, and the next 200 costs her only 60; at 600 she stops
    /// after the first and takes it whole.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 60)]
    [InlineData(600, 0, 200)]
    public void Marrah_goes_on_only_while_the_target_has_lost_too_little(float attack, int dodges, int nextHit)
    {
        var fight = new TestBattle("Marrah");
        fight.Hero.Attack = attack;
        fight.Start().Act(seconds: 3);
        Assert.Equal(dodges, fight.Hero.DodgeCharges);

        // Only a second blow braces her, and for one hit.
        Assert.Equal(nextHit, fight.HitHero(200, DamageKind.Direct), tolerance: 0.01f);
        Assert.Equal(200, fight.HitHero(200, DamageKind.Direct));
    }
}
