/*
 * Covers the middle grades in two ways: tables of damage, revivals and successors, and single
 * scenes for rules that depend on timing or on the number of foes. Most tables face four foes and
 * list a loss for each in line order, so who is hit counts as much as how hard. Time moves only
 * when a test runs, acts or casts, so hits dealt by hand land at a known moment.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Heroes;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Heroes;

/// <summary>Uncommon to Legendary.</summary>
public sealed class MiddleGradeHeroTests
{
    /// <summary>
    /// The whole list is compared, so a new hero without a script fails here, and so does a script
    /// given to Iron Sentinel.
    /// </summary>
    [Fact]
    public void Every_hero_but_the_plain_Iron_Sentinel_has_a_script_of_its_own() => Assert.Equal(
        ["Iron Sentinel"],
        UnitTemplates.Heroes.Where(hero => HeroScripts.For(hero) is null).Select(hero => hero.Name));

    /// <summary>
    /// The attack is measured by time, so whatever lands within 2.2 seconds counts. Wolfbull and
    /// Overmind must reach the fourth foe past three untouched ones.
    /// </summary>
    [Theory]
    [InlineData("Hedgehog", 200, 0, 0, 0)]
    [InlineData("Dagon", 200, 0, 0, 0)]
    [InlineData("Wolfbull", 0, 0, 0, 100)]
    [InlineData("Overmind", 0, 0, 0, 200)]
    [InlineData("Automaton", 300, 0, 0, 0)]
    [InlineData("Zalaras", 300, 300, 300, 300)]
    [InlineData("Aphrodite", 180, 180, 180, 180)]
    [InlineData("Goblin MGun", 240, 0, 0, 0)]
    [InlineData("Gun Mimic", 150, 0, 0, 0)]
    [InlineData("Cerberus", 100, 100, 100, 0)]
    [InlineData("Insect Queen", 270, 0, 0, 0)]
    [InlineData("King Arthur", 200, 0, 0, 0)]
    [InlineData("Fencer Dana", 0, 0, 0, 0)]
    public void An_attack_deals(string hero, params int[] damage) =>
        Assert.Equal(damage, new TestBattle(hero, foes: 4).Start().Act(seconds: 2.2f).Damage);

    /// <summary>
    /// Each loss may be off by one, which leaves room for fractions. Dynamo gains 15, a tenth of
    /// its first hit, with each foe: 150, 165, 180, 195.
    /// </summary>
    [Theory]
    [InlineData("Flynn", 80, 80, 80, 80)]
    [InlineData("Mermaid", 180, 180, 0, 0)]
    [InlineData("Terraos", 120, 0, 0, 0)]
    [InlineData("Zefir", 173, 0, 0, 0)]
    [InlineData("Gun Mimic", 399, 0, 0, 0)]
    [InlineData("Gawain", 300, 300, 300, 0)]
    [InlineData("Dynamo", 150, 165, 180, 195)]
    [InlineData("Light Dragon", 325, 0, 0, 0)]
    [InlineData("Saggitarius", 120, 120, 120, 120)]
    public void A_skill_deals(string hero, params int[] damage) =>
        Assert.Equal(damage, new TestBattle(hero, foes: 4).Start().Cast().Damage, (a, b) => Math.Abs(a - b) <= 1);

    [Theory]
    [InlineData("Carnivores", 300, 0, 0, 0)]
    [InlineData("Giga Death", 120, 120, 0, 0)]
    [InlineData("Gigad", 180, 180, 180, 0)]
    [InlineData("Moon Goddess", 100, 100, 100, 100)]
    [InlineData("Cthulhu", 150, 150, 150, 150)]
    [InlineData("Poseidon", 150, 150, 150, 150)]
    [InlineData("Fencer Dana", 280, 280, 280, 280)]
    public void An_opening_blow_lands_unless_sealed_at_the_start(string hero, params int[] damage)
    {
        Assert.Equal(damage, new TestBattle(hero, foes: 4).Start().Run(6).Damage);

        var sealedFight = new TestBattle(hero);
        // A twentieth of a second is enough to cover the start. Nothing may land in the six
        // seconds that follow, so a missed opening is not made up once the seal ends.
        sealedFight.Hero.SealActive(0.05f);
        Assert.Equal([0], sealedFight.Start().Run(6).Damage);
    }

    /// <summary>
    /// Only the sum is compared: four blows of the Champion Goblin come to 430.
    /// </summary>
    [Theory]
    [InlineData("Champion Goblin", 4, 430)]
    [InlineData("Mordred", 8, 930)]
    [InlineData("Kitsune", 11, 1470)]
    public void A_combo_rises_and_starts_over(string hero, int attacks, int damage) =>
        Assert.Equal([damage], new TestBattle(hero).Start().Act(attacks).Damage);

    /// <summary>
    /// The given health must come back at each revival, not just the first. Phoenix rises four
    /// times at 1000, and the fifth kill is final.
    /// </summary>
    [Theory]
    [InlineData("The Fallen", 1, 1)]
    [InlineData("Terraos", 1, 100)]
    [InlineData("Edmund", 1, 500)]
    [InlineData("Parrot", 1, 1000)]
    [InlineData("Greater Mimik", 2, 1000)]
    [InlineData("Gadreel", 3, 1000)]
    [InlineData("Phoenix", 4, 1000)]
    public void A_hero_rises(string hero, int times, double health)
    {
        var fight = new TestBattle(hero, allies: 1).Start();
        for (var life = 0; life < times; life++) Assert.Equal(health, fight.KillHero().Hero.Health);
        Assert.False(fight.KillHero().Hero.IsAlive);
    }

    [Theory]
    [InlineData("Cultist Mage", "Shiante")]
    [InlineData("Shiante", "Voidoll")]
    [InlineData("Voidoll", "Soulless")]
    [InlineData("Enjin", "Shield Knightess")]
    public void A_fallen_summoner_leaves_a_successor_of_its_level(string hero, string successor)
    {
        // The short run lets the successor take the field. Single throws if the fallen hero still
        // counts as living or if more than one unit stands there.
        var heir = new TestBattle(hero).Start().KillHero().Run(0.1f).Battle.Player.Living.Single();
        Assert.Equal((successor, 10), (heir.Name, heir.Level));
    }

    /// <summary>
    /// Each target loses 200, 150 or 100 for one, two or four foes, and no more than three are hit,
    /// as the 0 for the fourth shows.
    /// </summary>
    [Theory]
    [InlineData(1, 200)]
    [InlineData(2, 150, 150)]
    [InlineData(4, 100, 100, 100, 0)]
    public void Meltera_hits_harder_the_fewer_she_faces(int foes, params int[] damage)
    {
        var fight = new TestBattle("Meltera", foes).Start();
        // Immunity to burning keeps burn damage out of the figures, leaving the blow itself.
        foreach (var foe in fight.Foes) foe.Grant(InnateImmunity.Burn);
        Assert.Equal(damage, fight.Act().Damage);
    }

    [Fact]
    public void The_Shield_Knightess_parries_the_first_of_every_three_hits()
    {
        var fight = new TestBattle("Shield Knightess").Start();
        // The first and fourth hits cost nothing, so the count starts again after three.
        Assert.Equal([0, 50, 50, 0, 50], Enumerable.Range(0, 5).Select(_ => fight.HitHero(50, DamageKind.Direct)));
    }

    [Fact]
    public void The_Stag_raises_one_shield_for_each_fall_to_half_health()
    {
        var fight = new TestBattle("Stag").Start();
        fight.HitHero(600, DamageKind.Direct);
        // This hit lands while he is already below half, so it must not raise a second shield, and
        // the 500 must stay as it is.
        fight.HitHero(50, DamageKind.Direct);
        Assert.Equal(500, fight.Hero.Shield);

        // After the wait a further hit counts as a new fall, and its 500 is added to the shield
        // that is still up.
        fight.Run(9.1f).HitHero(200, DamageKind.Direct);
        Assert.Equal(1000, fight.Hero.Shield);
    }

    [Fact]
    public void The_Horde_goes_off_by_itself_after_twenty_seconds()
    {
        var fight = new TestBattle("Horde", allies: 1).Start();
        // The runs add up: nothing at 19.5 seconds, 149 by 21.
        Assert.Equal([0], fight.Run(19.5f).Damage);
        Assert.Equal([149], fight.Run(1.5f).Damage);
    }

    [Fact]
    public void Garm_burns_out_every_started_second_even_on_an_opponent_who_has_become_immune()
    {
        var fight = new TestBattle("Garm", foes: 2).Start();
        foreach (var foe in fight.Foes) foe.AddBurn(2.5f);
        // The immunity comes after the burn so that the burn is already on. The 2.5 seconds left
        // count as three started ones at 300 each, hence 900 for both foes.
        fight.Foes[1].Grant(InnateImmunity.Burn);
        Assert.Equal([900, 900], fight.KillHero().Damage);
    }
}
