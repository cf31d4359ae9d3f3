/*
 * Pins the exact numbers of the high-grade heroes, one theory for each kind of effect: attacks,
 * skills, openings, counter-damage, lives, charge times and summons on death. A row names the hero
 * and, where it matters, the artifact and awakening; the test builds a fresh TestBattle from it,
 * starts it, drives it by attacks, casts, hits or plain running time, and then reads what each
 * side lost. Rows share no state. Seals have to be set before Start, since an opening goes off
 * soon after it.
 */
using Ninefold.Game.Battles;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Heroes;

/// <summary>The signature numbers of the Exotic, Ultra Exotic and Reborn heroes.</summary>
public sealed class HighGradeHeroTests
{
    /// <summary>
    /// Attribute arguments must be compile-time constants, so this alias works only while
    /// Reserve.NoArtifact is a constant too.
    /// </summary>
    private const int None = Reserve.NoArtifact;

    /// <summary>
    /// The damage list needs one entry for each of the two foes, front first, so a 0 asserts that
    /// the second foe was left alone. Crystal Knight's two attacks give 520 without an artifact and
    /// 650 with artifact 0, a quarter more.
    /// </summary>
    [Theory]
    [InlineData("Ladon", None, 1, 300, 300)]
    [InlineData("Hades", None, 1, 300, 200)]
    [InlineData("BloodMage", 0, 1, 220, 220)]
    [InlineData("Duesa", None, 3, 330, 0)]
    [InlineData("Geva", None, 3, 700, 100)]
    [InlineData("Ravager", None, 1, 1140, 0)]
    [InlineData("Virgel", 1, 10, 3320, 0)]
    [InlineData("Wukong", None, 1, 520, 0)]
    [InlineData("Lucifer", None, 1, 150, 0)]
    [InlineData("Lich", 1, 1, 550, 0)]
    [InlineData("Father Time", None, 1, 200, 200)]
    [InlineData("Dark Steel", None, 1, 2100, 0)]
    [InlineData("Dark Steel", 0, 2, 4800, 0)]
    [InlineData("Ice Wolf", None, 1, 0, 0)]
    [InlineData("Reaper Princess", 0, 1, 1050, 0)]
    [InlineData("Crystal Knight", None, 2, 520, 0)]
    [InlineData("Crystal Knight", 0, 2, 650, 0)]
    [InlineData("Cultist Warlock", 0, 1, 135, 135)]
    [InlineData("R Kitsune", 0, 4, 372, 0)]
    [InlineData("R AncientAutomaton", None, 1, 900, 0)]
    [InlineData("R Zalaras", None, 1, 300, 300)]
    [InlineData("R Gun Mimic", None, 3, 1800, 0)]
    [InlineData("R Gun Mimic", 1, 3, 3000, 0)]
    [InlineData("Spring Sakura", None, 1, 0, 0)]
    public void Attacks_deal(string hero, int artifact, int attacks, params int[] damage) =>
        Assert.Equal(damage, new TestBattle(hero, foes: 2, artifact: artifact).Start().Act(attacks, 6).Damage);

    /// <summary>
    /// The figure is the sum of all the steps. Without the tenth that the Slime Knight adds, 748
    /// would be 680.
    /// </summary>
    [Theory]
    [InlineData("Mantis", 4, 490)]
    [InlineData("Dream Slime", 5, 748)] // Its Slime Knight adds a tenth.
    public void A_whole_combo_after_a_cast_deals(string hero, int steps, int damage)
    {
        var fight = new TestBattle(hero).Start().Act().Cast();
        // Putting the foe back to full wipes out what the first attack and the cast took, so only
        // the steps that follow are counted.
        fight.Foe.Health = TestBattle.DummyHealth;
        Assert.Equal([damage], fight.Act(steps).Damage);
    }

    /// <summary>
    /// Of two foes the first must lose nothing and the second 600. Defence is checked at 0 together
    /// with the raised attack, so a bonus that left the defence in place would fail.
    /// </summary>
    [Fact]
    public void Runic_Golem_ambushes_the_last_in_line_and_turns_its_defence_into_attack()
    {
        var fight = new TestBattle("Runic Golem", foes: 2, artifact: 1).Start().Run(5.1f);
        Assert.Equal([0, 600], fight.Damage);
        Assert.Equal((180, 0), (fight.Hero.Attack, fight.Hero.Defence));
    }

    /// <summary>
    /// The cast comes straight after Start with no attack before it, so the figures hold the skill
    /// alone, foe by foe.
    /// </summary>
    [Theory]
    [InlineData("Dream Slime", 1, 1320, 0)]
    [InlineData("Kalkail", None, 300, 300)]
    [InlineData("Lucifer", None, 200, 200)]
    [InlineData("Tiamat", None, 320, 320)]
    [InlineData("Vevarozov Izivev", None, 1000, 0)]
    [InlineData("R Saggitarius", None, 350, 350)]
    public void A_skill_deals(string hero, int artifact, params int[] damage) =>
        Assert.Equal(damage, new TestBattle(hero, foes: 2, artifact: artifact).Start().Cast().Damage);

    /// <summary>
    /// Each row is fought twice, first unsealed and then sealed. The row for R Overmind expects 0
    /// and 2400, so its opening must pass over the front foe.
    /// </summary>
    [Theory]
    [InlineData("Sobek", None, 100, 100)]
    [InlineData("Thanatos", None, 250, 250)]
    [InlineData("Thanatos", 1, 150, 150)]
    [InlineData("R Overmind", 0, 0, 2400)]
    public void An_opening_deals_nothing_under_a_seal_and_otherwise(string hero, int artifact, params int[] damage)
    {
        Assert.Equal(damage, new TestBattle(hero, foes: 2, artifact: artifact).Start().Run(1).Damage);

        var silenced = new TestBattle(hero, foes: 2, artifact: artifact);
        // The seal goes on before Start and, at 5 seconds, outlasts the one second that is run.
        silenced.Hero.SealActive(5);
        Assert.Equal([0, 0], silenced.Start().Run(1).Damage);
    }

    /// <summary>
    /// Both sides of one blow are compared: what the hero loses of the 500 and what the lone
    /// attacker loses in return. Naga Shark with artifact 0 loses 380 and gives back 400; with
    /// artifact 1 it is 255 and 188.
    /// </summary>
    [Theory]
    [InlineData("Sobek", None, 0, 50, 0)]
    [InlineData("Sobek", 0, 0, 30, 0)]
    [InlineData("BloodMage", None, 1, 480, 300)]
    [InlineData("Duesa", 0, 0, 480, 95)]
    [InlineData("Virgel", None, 0, 1, 0)]
    [InlineData("Wukong", None, 1, 470, 100)]
    [InlineData("Warrior Ishtar", 1, 0, 300, 0)]
    [InlineData("Lucifer", None, 0, 530, 0)]
    [InlineData("Goddess Duesa", None, 1, 300, 0)]
    [InlineData("Incusk", None, 1, 280, 75)]
    [InlineData("Naga Shark", 0, 0, 380, 400)]
    [InlineData("Naga Shark", 1, 0, 255, 188)]
    [InlineData("Nephilim", None, 0, 480, 100)]
    [InlineData("Q. Elizabeth", None, 2, 120, 0)]
    [InlineData("Cultist Warlock", None, 0, 430, 120)]
    [InlineData("R Jubokko", 0, 0, 30, 0)]
    [InlineData("Spring Sakura", None, 0, 100, 0)]
    public void A_hit_of_500_costs_the_hero_and_the_attacker(
        string hero, int artifact, int awakening, int heroLoses, int attackerLoses)
    {
        var fight = new TestBattle(hero, artifact: artifact, awakening: awakening).Start();
        fight.HitHero(500);
        Assert.Equal((heroLoses, attackerLoses), (TestBattle.Lost(fight.Hero), fight.Damage[0]));
    }

    /// <summary>
    /// The count includes the first life, so 2 means a single return. For Harbinger's 6 the loop
    /// kills five times and finds it alive after each, and the sixth kill must be final.
    /// </summary>
    [Theory]
    [InlineData("Manticora", 0, 0, 2)]
    [InlineData("Geva", None, 0, 2)]
    [InlineData("Valk Fara", None, 0, 2)]
    [InlineData("Harbinger", 0, 0, 6)]
    [InlineData("Tiamat", None, 2, 3)]
    [InlineData("Nephilim", 0, 2, 3)]
    [InlineData("Crystal Knight", None, 0, 6)]
    [InlineData("R AncientAutomaton", None, 1, 3)]
    public void A_hero_has_so_many_lives(string hero, int artifact, int awakening, int lives)
    {
        var fight = new TestBattle(hero, artifact: artifact, awakening: awakening).Start();
        for (var life = 1; life < lives; life++) Assert.True(fight.KillHero().Hero.IsAlive);
        Assert.True(fight.KillHero().Hero.HasDied);
    }

    /// <summary>
    /// Two readings bracket the moment. For 12 seconds there must be no charge at 11.9 and exactly
    /// one at 12.1, because the second run goes on from the first.
    /// </summary>
    [Theory]
    [InlineData("Mantis", None, 0, 12)]
    [InlineData("Dream Slime", 0, 0, 16)]
    [InlineData("Medusa", 0, 0, 17)]
    [InlineData("Kalkail", 1, 0, 15)]
    [InlineData("Lucifer", None, 0, 20)]
    [InlineData("Tiamat", 1, 0, 10)]
    [InlineData("Vevarozov Izivev", 0, 2, 18)]
    [InlineData("R Saggitarius", 0, 0, 10)]
    public void The_first_charge_comes_after(string hero, int artifact, int awakening, float seconds)
    {
        var fight = new TestBattle(hero, artifact: artifact, awakening: awakening).Start();
        Assert.Equal(0, fight.Run(seconds - 0.1f).Hero.SkillCharges);
        Assert.Equal(1, fight.Run(0.2f).Hero.SkillCharges);
    }

    /// <summary>
    /// Names and levels are compared in order. A row without names, such as Reaper Princess at
    /// awakening 1, asserts that nothing is summoned.
    /// </summary>
    [Theory]
    [InlineData("Ogmios", None, 0, "Ladon 5", "Light Dragon 5", "Scarlet Wyrm 5", "Darkness Dragon 5")]
    [InlineData("Ogmios", 0, 0, "Ladon 5", "Light Dragon 10", "Scarlet Wyrm 10", "Darkness Dragon 10")]
    [InlineData("Naga Shark", None, 0, "Cultist Mage 10")]
    [InlineData("Reaper Princess", None, 2, "Ignis 10")]
    [InlineData("Reaper Princess", None, 1)]
    [InlineData("R Arcane Golem", None, 0, "Ice Wolf 10")]
    public void A_death_summons(string hero, int artifact, int awakening, params string[] summons)
    {
        var fight = new TestBattle(hero, artifact: artifact, awakening: awakening).Start();
        // No time is run after the death, so the summons must be listed as soon as it happens.
        fight.Hero.KillForGood();
        Assert.Equal(
            summons, fight.Battle.Player.Summons.Select(next => $"{UnitTemplates.Of(next.Kind).Name} {next.Level}"));
    }
}
