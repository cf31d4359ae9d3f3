/*
 * Checks what a hit does to a unit under each damage kind, protection and refusal, and what
 * happens when it dies. Most tests use one started fight around an Iron Sentinel with 20 defence,
 * while those about passives or blows in flight start a fight with a unit that has them. Hits go
 * in through HitHero, KillHero or TakeReflection, and the results are read from health, texts and
 * death flags.
 */
using Ninefold.Game.Battles;
using Ninefold.Harness.Battles;
using static Ninefold.Game.Battles.DamageKind;

namespace Ninefold.Game.Tests.Battles;

public sealed class DamageIntakeTests
{
    private readonly TestBattle fight = new TestBattle("Iron Sentinel").Start();

    private Unit Hero => fight.Hero;

    // Health lost to a hit of 100 against 20 defence: bare, evading, behind a shield, and with damage-to-heal.
    [Theory]
    [InlineData(Basic, 80, 0, 0, -80)]
    [InlineData(Pierce, 100, 0, 0, -100)]
    [InlineData(Direct, 100, 100, 100, 100)]
    [InlineData(DirectQuiet, 100, 100, 100, 100)]
    [InlineData(Unerring, 80, 80, 0, -80)]
    [InlineData(PierceQuiet, 100, 0, 0, -80)]
    [InlineData(UnerringPierce, 100, 100, 0, -80)]
    [InlineData(ShieldBypass, 80, 0, 80, -80)]
    public void Each_kind_gets_past_its_own_protections(DamageKind kind, params int[] losses)
    {
        // The order matches the columns of losses. The first entry does nothing and gives the bare
        // hit.
        Action[] protections =
            [() => { }, () => Hero.AddEvasion(1), () => Hero.AddShield(1), () => Hero.AddDamageToHeal(1)];

        Assert.Equal(losses, protections.Select(protect =>
        {
            // Buffs and health are reset for every protection, so none carries over. Starting at
            // 500 leaves room both to lose and to gain.
            Hero.ClearBuffs();
            Hero.Health = 500;
            protect();
            fight.HitHero(100, kind);
            // A gain counts as a negative loss: a basic hit of 100 less 20 defence, turned into
            // healing, leaves 580 and gives -80.
            return 500 - (int)Hero.Health;
        }));
    }

    [Fact]
    public void A_hit_below_defence_costs_one_point_and_a_dodge_costs_one_charge()
    {
        Hero.AddDodgeCharges(1);
        // The hits land from left to right. The first uses up the dodge and costs 0; the second,
        // 20 against 20 defence, would come to 0 but is raised to 1.
        Assert.Equal([0, 1], [fight.HitHero(500), fight.HitHero(20)]);
        Assert.Equal(["-0 Invincible", "-1"], fight.Texts);
    }

    [Theory]
    [InlineData(Basic, true)]
    [InlineData(Direct, true)]
    [InlineData(Quiet, false)]
    [InlineData(DirectQuiet, false)]
    public void Quiet_hits_set_off_no_passive_while_even_fatal_ones_do(DamageKind kind, bool reacts)
    {
        var wolf = new TestBattle("Fire Wolf").Start();
        // The hit is far above the wolf's health, so its burning passive is tested in death. Only
        // quiet kinds keep the foe from catching fire.
        wolf.HitHero(5000, kind);
        Assert.True(wolf.Hero.HasDied);
        Assert.Equal(reacts, wolf.Foe.BurnTime > 0);
    }

    [Fact]
    public void A_reflection_ignores_defence_and_can_kill()
    {
        // The full 100 comes off with no defence taken away, and the next 900 brings health to
        // exactly zero.
        Hero.TakeReflection(100, fight.Foe, dodgeChange: 0);
        Assert.Equal(900, Hero.Health);
        Hero.TakeReflection(900, fight.Foe, dodgeChange: 0);
        Assert.True(Hero.HasDied);
    }

    [Fact]
    public void An_extra_life_revives_at_full_health_and_sets_off_the_death_passives()
    {
        var armor = new TestBattle("Living Armor").Start();
        armor.Hero.ExtraLives = 1;
        armor.KillHero();
        // The attack of 110 shows that the death passive ran although the unit did not stay dead.
        Assert.Equal((1000, 110, false), (armor.Hero.Health, armor.Hero.Attack, armor.Hero.HasDied));
    }

    [Fact]
    public void Refusals_hold_back_heals_shields_evasion_and_lives()
    {
        Hero.Refuses = Refusal.Healing | Refusal.Shields | Refusal.Evasion | Refusal.Revives;
        (Hero.Health, Hero.ExtraLives) = (10, 1);
        // At 10 health, a hit of 100 kills unless one of these three got through. The extra life
        // stays unspent because reviving is refused.
        Hero.Heal(500);
        Hero.AddShield(500);
        Hero.AddEvasion(5);
        fight.HitHero(100);
        Assert.Equal((true, 1), (Hero.HasDied, Hero.ExtraLives));
    }

    [Fact]
    public void The_fallen_still_land_their_blows_but_heal_no_more_and_then_read_as_none()
    {
        // The grunt is killed a tenth of a second into its action, before its blow has landed.
        var grunt = new TestBattle("Grunt", allies: 1).Start().Act(seconds: 0.1f).KillHero();
        grunt.Foe.Target = grunt.Hero;

        grunt.Run(1.4f);
        Assert.Equal([140], grunt.Damage);
        Assert.False(grunt.Hero.IsAlive);
        // At 1.4 seconds the dead unit still fills its slot. A tenth later both the slot and the
        // foe's target read as null.
        Assert.Same(grunt.Hero, grunt.Battle.Player[0]);

        grunt.Run(0.1f);
        Assert.Null(grunt.Battle.Player[0]);
        Assert.Null(grunt.Foe.Target);
    }
}
