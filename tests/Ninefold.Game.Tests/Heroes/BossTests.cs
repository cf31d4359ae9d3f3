/*
 * Pins down what each boss does in a fight. Fight puts the boss on the player's side as
 * fight.Hero, with plain foes opposite, sets the stage and starts. Duel turns this round for
 * bosses that react to particular opponents: the boss is the enemy, and the named hero is returned
 * for checking. Act, Cast, Run and HitHero then move the battle on, and Damage lists the loss of
 * each foe in order.
 */
using Ninefold.Game.Battles;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Heroes;

public sealed class BossTests
{
    /// <summary>
    /// The damage lists one number per foe, four in all, so zeros show who is spared. Boss3 gains
    /// 800 per target on reaching stage 250.
    /// </summary>
    [Theory]
    [InlineData("Boss3", 249, 1, 120, 120, 120, 0)]
    [InlineData("Boss3", 250, 1, 920, 920, 920, 0)]
    [InlineData("Royal Guards", 0, 4, 660, 0, 0, 0)]
    [InlineData("Constrictor", 0, 2, 300, 0, 0, 300)]
    [InlineData("Hakan", 0, 1, 0, 0, 0, 0)]
    [InlineData("Azrafel", 0, 1, 180, 180, 180, 180)]
    [InlineData("Ella", 0, 1, 0, 0, 0, 0)]
    public void Attacks_deal(string boss, int stage, int attacks, params int[] damage) =>
        Assert.Equal(damage, Fight(boss, stage, foes: 4).Act(attacks).Damage);

    [Theory]
    [InlineData("Boss0", false, 4000)]
    [InlineData("Boss4", false, 300)]
    [InlineData("Alfadriel", false, 200)]
    [InlineData("Alfadriel", true, 500)]
    public void A_skill_deals_to_everybody(string boss, bool hard, int damage) =>
        Assert.Equal([damage, damage], new TestBattle(boss, foes: 2, hard: hard).Start().Cast(5).Damage);

    /// <summary>
    /// The range of kinds moves up with the stage, and from 250 on the summon's level is twice the
    /// stage: 249 gives level 249, but 250 gives 500.
    /// </summary>
    [Theory]
    [InlineData(24, 0, 19, 24)]
    [InlineData(25, 20, 39, 25)]
    [InlineData(249, 120, 139, 249)]
    [InlineData(250, 140, 159, 500)]
    [InlineData(400, 0, 0, 800)]
    public void The_Rat_Queen_summons_by_her_stage(int stage, int firstKind, int lastKind, int level)
    {
        var summon = Fight("Rat Queen", stage).Run(0.02f).Battle.Player.Living.Single(unit => !unit.IsBoss);
        Assert.InRange(summon.Kind, firstKind, lastKind);
        Assert.Equal(level, summon.Level);
    }

    /// <summary>
    /// The foe starts with a shield and two extra lives. At stage 249 one life is lost, or none if
    /// the foe is already doomed; at 250 both go in spite of the doom.
    /// </summary>
    [Theory]
    [InlineData(249, 0, 1)]
    [InlineData(249, 60, 2)]
    [InlineData(250, 60, 0)]
    public void The_executioner_spares_the_doomed_but_late_on_takes_every_life_of_the_shielded(
        int stage, float doom, int livesLeft)
    {
        var fight = Fight("Boss2", stage);
        (fight.Foe.Shield, fight.Foe.ExtraLives, fight.Foe.DoomTime) = (1000, 2, doom);
        Assert.Equal(livesLeft, fight.Act().Foe.ExtraLives);
    }

    [Fact]
    public void Daimyo_counters_what_he_evades_and_wipes_out_those_who_strip_him()
    {
        var fight = Fight("Daimyo");
        Assert.Equal(0, fight.HitHero(500));
        Assert.Equal([200], fight.Damage);

        // Extra lives make sure that the wipe-out really ends the foe and does not merely cost it
        // one life.
        fight.Foe.ExtraLives = 3;
        fight.Hero.ClearBuffs();
        Assert.True(fight.Run(0.1f).Foe.HasDied);
    }

    [Fact]
    public void Amal_scores_the_hits_it_takes_and_throws_them_back_five_times()
    {
        var fight = Fight("Amal");
        fight.HitHero(1500);
        // The hit of 1,500 counts as 1.5 points and leaves health at 1,000. Thrown back five times
        // it makes the 7,500 expected below.
        Assert.Equal((1.5, 1000), (fight.Battle.Score, fight.Hero.Health));
        Assert.Equal([7500], fight.Cast(5).Damage);
        Assert.Equal([7500], fight.Cast(5).Damage);
    }

    [Fact]
    public void The_raid_boss_grows_by_compound_interest_and_cannot_be_weakened()
    {
        // Ten growth steps of 5% have happened by 9.8 seconds, taking 100 to about 162.9. The
        // attempt to halve the attack must leave that untouched.
        var fight = Fight("Raid").Run(9.8f);
        fight.Hero.BoostAttack(-0.5f);
        Assert.Equal(100 * MathF.Pow(1.05f, 10), fight.Hero.Attack, tolerance: 0.01f);
    }

    [Fact]
    public void The_Devourer_keeps_what_it_swallows_and_freezes_the_rest_after_three()
    {
        var fight = Fight("Devourer", foes: 4);
        fight.Foe.ExtraLives = 2;
        fight.Act(3);
        // Three of the four foes are swallowed, adding to maximum health, and the first one's two
        // extra lives pass to the boss. The one left over is frozen.
        Assert.Equal((31_000, 2), (fight.Hero.MaxHealth, fight.Hero.ExtraLives));
        Assert.True(fight.Battle.Enemy.Living.Single().FreezeTime > 11);
    }

    [Fact]
    public void The_Griphon_feeds_on_its_allies_after_50_seconds()
    {
        // The run stops just past 50 seconds, when both allies are gone and the boss alone is left
        // living.
        var fight = new TestBattle("Griphon", allies: 2).Start().Run(50.1f);
        Assert.Equal([fight.Hero], fight.Battle.Player.Living);
        Assert.Equal(244, fight.Hero.Attack, tolerance: 0.01f);
        Assert.Equal(2440, fight.Hero.Health, tolerance: 0.01);
    }

    [Fact]
    public void Hakan_fires_ten_orbs_and_kills_one_opponent_every_15_seconds()
    {
        var fight = Fight("Hakan", foes: 3);
        // Twelve hits are more than the ten orbs need, yet the damage stops at 1,000, all on the
        // first foe.
        for (var hit = 0; hit < 12; hit++) fight.HitHero(1);
        Assert.Equal([1000, 0, 0], fight.Run(5).Damage);
        // Runs add up: 5 and 10.1 seconds pass the 15-second mark once, so one of three opponents
        // is dead.
        Assert.Equal(2, fight.Run(10.1f).Battle.Enemy.Living.Count());
    }

    [Theory]
    [InlineData(BattleType.Labyrinth, 300)]
    [InlineData(BattleType.Friendly, 0)]
    public void In_the_labyrinth_the_Constrictor_turns_healing_into_venom(BattleType type, int damage)
    {
        var (battle, hero) = Duel("Constrictor", "Skoll", type);
        // The heal comes first and its amount returns as damage during the run: 300 healed costs
        // 300 in the labyrinth and nothing in a friendly fight.
        hero.Heal(300);
        battle.Run(20.1f);
        Assert.Equal(damage, TestBattle.Lost(hero));
    }

    [Theory]
    [InlineData("Father Time", true)]
    [InlineData("Skoll", false)]
    public void Baetylus_erupts_only_at_the_heroes_it_hates(string name, bool dies)
    {
        var (battle, hero) = Duel("Baetylus", name, BattleType.Labyrinth);
        battle.Run(0.2f);
        Assert.Equal(dies, hero.HasDied);
    }

    [Fact]
    public void ZVirgo_strips_a_shield_and_lands_ten_blows()
    {
        var fight = Fight("ZVirgo");
        // A shield of a million would absorb the whole skill, so damage of 8,000 to 8,800 is
        // possible only if it is removed first.
        fight.Foe.Shield = 1e6f;
        Assert.InRange(fight.Cast(10).Damage[0], 8000, 8800);
    }

    /// <summary>
    /// Sets the stage before Start, so that effects at the opening of the fight, such as the Rat
    /// Queen's summon, already see it.
    /// </summary>
    private static TestBattle Fight(string boss, int stage = 0, int foes = 1)
    {
        var fight = new TestBattle(boss, foes);
        fight.Mode.Stage = stage;
        return fight.Start();
    }

    /// <summary>
    /// Builds the battle by hand so that its type can be chosen. The fixed seed keeps random
    /// choices the same on each run, and both units must be added before StartFight.
    /// </summary>
    private static (Battle, Unit) Duel(string enemy, string name, BattleType type)
    {
        var battle = new Battle(new Skirmish(_ => { }, type), seed: 1);
        var hero = TestBattle.Add(battle.Player, name);
        TestBattle.Add(battle.Enemy, enemy);
        battle.StartFight();
        battle.TurnGate = 1000;
        return (battle, hero);
    }
}
