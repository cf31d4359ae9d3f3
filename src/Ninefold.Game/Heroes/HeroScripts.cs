using System.Collections.Frozen;
using System.Reflection;
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>Finds a unit's script by name: "Fire Wolf" is played by FireWolf, "R Kitsune" by RebornKitsune.</summary>
public static class HeroScripts
{
    /// <summary>Every hero's script class: the sealed ones, since shared bases are abstract.</summary>
    public static IReadOnlyList<Type> All { get; } =
    [
        .. typeof(HeroScript).Assembly.GetTypes().Where(type => type.IsSealed && type.IsSubclassOf(typeof(HeroScript))),
    ];

    private static readonly FrozenDictionary<string, Type?> ByUnitName = UnitTemplates.All
        .Select(template => template.Name)
        .Distinct()
        .ToFrozenDictionary(name => name, Find);

    private static readonly FrozenSet<Type> AttackReplacers = All
        .Where(type => type.GetMethod(nameof(HeroScript.Attack), [])!.DeclaringType != typeof(HeroScript))
        .ToFrozenSet();

    /// <summary>None for a unit that only makes plain attacks.</summary>
    public static Type? For(UnitTemplate template) => ByUnitName.GetValueOrDefault(template.Name);

    internal static HeroScript Create(Unit unit) =>
        For(unit.Template) is { } type ? (HeroScript)Activator.CreateInstance(type, unit)! : new HeroScript(unit);

    internal static bool OverridesAttack(Type script) => AttackReplacers.Contains(script);

    private static Type? Find(string unitName)
    {
        var spelledOut = unitName.StartsWith("R ", StringComparison.Ordinal) ? $"Reborn{unitName[1..]}" : unitName;
        var className = string.Concat(spelledOut.Where(char.IsLetterOrDigit));
        return All.SingleOrDefault(type => type.GetCustomAttribute<PlaysAttribute>() is { } plays
            ? plays.UnitName == unitName
            : type.Name.Equals(className, StringComparison.OrdinalIgnoreCase));
    }
}
