/*
 * Holds hand-written lists of unit names against the boolean properties of HeroScript. Rules pairs
 * a property's name with the units that should have it; the theory reads that property by
 * reflection from the script of every template name and compares the two sets. Counts decides
 * which names a rule applies to, and it filters both sides alike, so an exempt name can neither
 * satisfy nor break a rule.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Heroes;
using Ninefold.Harness.Battles;

namespace Ninefold.Game.Tests.Heroes;

/// <summary>The lists of names that the battle treats apart, held against what each unit's script says of itself.</summary>
public sealed class NameRuleTests
{
    // Ella only while she holds no charge, as the test's units do.
    private static readonly string[] TakesOverEveryAttack =
    [
        "Geva", "Zalaras", "R Zalaras", "Sea Dragon", "Champion Goblin", "DragonTch", "Mordred", "Gun Mimic",
        "R Gun Mimic", "Dream Slime", "Ladon", "Wukong", "Duesa", "Cerberus", "Greater Mimik", "Mantis", "Gawain",
        "Boss3", "Royal Guards", "Carnivores", "Virgel", "Scorpion", "Automaton", "Insect Queen", "Scarlet Wyrm",
        "Azrafel", "BloodMage", "Aphrodite", "Ravager", "Lich", "Darkness Dragon", "Meltera", "Kitsune", "R Kitsune",
        "Goblin MGun", "Warrior Ishtar", "Father Time", "Goddess Duesa", "Dark Steel", "Athena", "Ice Wolf",
        "Reaper Princess", "Crystal Knight", "Cultist Warlock", "Grunt", "King Arthur", "Griphon", "Constrictor",
        "Chimbus", "Hakan", "Devourer", "Raid", "R AncientAutomaton", "R Arcane Golem", "Natsumi", "Marrah", "Ella",
    ];

    /// <summary>
    /// Carnivores replaces its attacks without spending charges, so its entry here drops out of the
    /// comparison. Mantis and Gawain replace theirs too but do spend charges, so theirs are
    /// checked.
    /// </summary>
    private static readonly string[] CastInPlace =
    [
        "Cyber Wolf", "ZVirgo", "Mermaid", "Unicorn", "Kalkail", "Karkinos", "Tiamat", "Gadreel", "Shield Knightess",
        "Mantis", "Alfadriel", "Carnivores", "Dragorians", "Edmund", "Gawain", "Crow", "Mountoll", "Nage", "Amal",
        "Lucifer", "Medusa", "Boss0", "Boss4",
    ];

    /// <summary>
    /// The keys are property names taken with nameof, so renaming a property keeps the lookup by
    /// reflection working.
    /// </summary>
    public static TheoryData<string, string[]> Rules => new()
    {
        { nameof(HeroScript.ReplacesAttack), TakesOverEveryAttack },
        { nameof(HeroScript.SpendsCharges), ["Mantis", "Gawain", "Dream Slime", "Gun Mimic"] },
        { nameof(HeroScript.AlwaysCasts), ["Dagon", "Goblin Gove"] },
        { nameof(HeroScript.CastsInPlace), CastInPlace },
        { nameof(HeroScript.TargetsRear), ["wDeath", "Wolfbull", "Unicorn", "Overmind"] },
        { nameof(HeroScript.StartsHeld), ["Jubokko", "Fencer Dana", "R Jubokko", "Spring Sakura"] },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void Each_listed_name_and_no_other_follows_the_rule(string rule, string[] names)
    {
        var property = typeof(HeroScript).GetProperty(rule)!;
        // Templates may share a name, and Distinct keeps such a name from being listed twice.
        // Counts runs first, so no property is read for an exempt name.
        var followers = UnitTemplates.All
            .Select(template => template.Name)
            .Distinct()
            .Where(name => Counts(rule, name) && (bool)property.GetValue(ScriptOf(name))!);

        // Sorting both sides makes this a comparison of sets. A listed name that no template bears
        // is dropped silently instead of failing.
        Assert.Equal(names.Where(Counts(rule)).Order(), followers.Order());
    }

    /// <summary>
    /// This curried form lets the listed names go through the same filter as the followers.
    /// </summary>
    private static Func<string, bool> Counts(string rule) => name => Counts(rule, name);

    // A ranged unit never walks up, and a hero that takes over its attacks never casts: there the rule says nothing.
    private static bool Counts(string rule, string name) =>
        UnitTemplates.All.Any(template => template.Name == name) &&
        (rule != nameof(HeroScript.CastsInPlace) || CanWalkUpToCast(name));

    private static bool CanWalkUpToCast(string name)
    {
        var script = ScriptOf(name);
        return !UnitTemplates.Named(name).IsRanged && (!script.ReplacesAttack || script.SpendsCharges);
    }

    /// <summary>
    /// Each call builds a new battle and reads the script before Start, so a property that depends
    /// on the state of the fight shows its opening value.
    /// </summary>
    private static HeroScript ScriptOf(string name) => new TestBattle(name).Hero.Script;
}
