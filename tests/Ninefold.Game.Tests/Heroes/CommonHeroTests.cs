/*
 * Checks attacks, skills, defences and passive effects of ordinary heroes, each in a small
 * TestBattle. The hero under test is fight.Hero on the player's side and the first opponent is
 * fight.Foe. Anything that must hold from the opening, such as a seal or a second ally, is set
 * before Start; after that Act, Cast, Run and HitHero advance the fight.
 */
using Ninefold.Game.Battles;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Heroes;

public sealed class CommonHeroTests
{
    /// <summary>
    /// One number per foe, in order: wDeath passes over the first and hits the second, and Jubokko
    /// deals nothing.
    /// </summary>
    [Theory]
    [InlineData("Goblin Axe", 100, 0)]
    [InlineData("Grunt", 140, 0)]
    [InlineData("RADIANCE", 160, 0)]
    [InlineData("Mageshroom", 120, 0)]
    [InlineData("Scorpion", 300, 0)]
    [InlineData("wDeath", 0, 100)]
    [InlineData("Jubokko", 0, 0)]
    public void An_attack_deals(string hero, params int[] damage) =>
        Assert.Equal(damage, new TestBattle(hero, foes: 2).Start().Act().Damage);

    [Theory]
    [InlineData("Ninja Slime", 200, 0)]
    [InlineData("Cyber Wolf", 200, 0)]
    [InlineData("Bonemask", 150, 150)]
    public void A_skill_deals(string hero, params int[] damage) =>
        Assert.Equal(damage, new TestBattle(hero, foes: 2).Start().Cast().Damage);

    /// <summary>
    /// Reduction depends on hero and kind of damage: of 200, Skoll loses 60 to a basic hit but 180
    /// to a skill.
    /// </summary>
    [Theory]
    [InlineData("Jubokko", DamageKind.Skill, 120)]
    [InlineData("Skoll", DamageKind.Basic, 60)]
    [InlineData("Skoll", DamageKind.Skill, 180)]
    [InlineData("Death Worm", DamageKind.Basic, 170)]
    [InlineData("Grunt", DamageKind.Basic, 0)]
    public void A_hit_of_200_costs(string hero, DamageKind kind, int health)
    {
        var fight = new TestBattle(hero).Start();
        fight.HitHero(200, kind);
        Assert.Equal(health, TestBattle.Lost(fight.Hero));
    }

    [Fact]
    public void An_auto_cast_waits_for_its_charge_to_be_spent()
    {
        var fight = new TestBattle("Fire Wolf").Start();
        Assert.Equal(0, fight.Run(7.9f).Hero.SkillCharges);
        // Twenty more seconds would be time for further charges, but the count stays at one until
        // an attack spends it.
        Assert.Equal(1, fight.Run(20).Hero.SkillCharges);

        fight.Act(seconds: 0.7f);
        Assert.Equal(0, fight.Hero.SkillCharges);
        Assert.InRange(fight.Foe.BurnTime, 4.9f, 5);
    }

    [Fact]
    public void Goblin_Axe_sealed_at_the_start_has_no_shield_and_tries_for_a_point_at_once()
    {
        Assert.Equal(101, new TestBattle("Goblin Axe").Start().Run(10.1f).Hero.Shield);

        var fight = new TestBattle("Goblin Axe");
        // The seal goes on before Start because the shield is due at the opening. Two blocked
        // texts show that the shield and the later gain were tried separately.
        fight.Hero.SealActive(5);
        fight.Start().Run(10.1f);
        Assert.Equal(0, fight.Hero.Shield);
        Assert.Equal(["Skill blocked", "Skill blocked"], fight.Texts);
    }

    [Fact]
    public void A_tree_takes_the_first_slot()
    {
        var fight = new TestBattle("Skoll");
        // The tree joins after Skoll but must stand first once the fight runs.
        var tree = TestBattle.Add(fight.Battle.Player, "Jubokko");
        fight.Start().Run(0.1f);
        Assert.Equal([tree, fight.Hero], fight.Battle.Player.Living);
    }

    [Theory]
    [InlineData("Witch", "Goblin Axe")]
    [InlineData("Living Armor", "Living Armor")]
    public void A_kill_summons_an_ally_at_the_killers_level(string hero, string summoned)
    {
        var fight = new TestBattle(hero, foes: 2).Start();
        // With one point of health left, the next attack is sure to kill and so to trigger the
        // summon.
        fight.Foe.Health = 1;
        var ally = fight.Act().Battle.Player[1];
        Assert.Equal((summoned, 10), (ally?.Name, ally?.Level));
    }

    [Fact]
    public void Valhalla_counts_only_the_attacks_made_unsealed()
    {
        var fight = new TestBattle("Valhalla").Start().Act(3);
        fight.Hero.SealActive(1);
        // Three attacks have counted and this sealed one does not. The fifth attack is therefore
        // the fourth to count, and it brings about two seconds of evasion.
        Assert.Equal(0, fight.Act().Hero.EvasionTime);
        Assert.InRange(fight.Act().Hero.EvasionTime, 1.9f, 2.1f);
    }
}
