/*
 * Builds one lookup from script names to motions, merging the aliases listed here with every
 * Motion's own name. Figure plays Strike where Named returns null.
 */
namespace Ninefold.Screens.Art.Figures;

/// <summary>Which motion each animation name of the battle stands for.</summary>
public static class Motions
{
    /// <summary>
    /// A name may appear once across all rows and the enum's own names, ignoring case, because
    /// ToDictionary throws on a repeat and the class would then fail to initialise. "attack a" and
    /// "strike" both give Strike, while "Skill B" gives Shoot.
    /// </summary>
    private static readonly Dictionary<string, Motion> ByName = new (Motion Motion, string[] Names)[]
    {
        (Motion.WeakIdle, ["IdleWeak"]),
        (Motion.Stance, ["IdleAlternate"]),
        (Motion.Strike, ["Attack", "Attack A", "Attack E", "Attack H", "Knuckle Rending"]),
        (Motion.Thrust, ["Attack B", "Attack A2", "Attack F", "Attack J", "Attack Thrust"]),
        (Motion.Slam, ["Attack C", "AttackC", "Attack I", "Attack Skill", "Skill Attack", "Right Hand Skill"]),
        (Motion.Whirl, ["Attack D", "Attack G", "Attack K", "Skill Special C"]),
        (Motion.Shoot, ["Shield Throw", "Skill B"]),
        (Motion.Breath, ["Short Breath", "Extended Breath", "Skill Magic B"]),
        (Motion.Skill, ["Skill A", "Skill2", "Skill Special", "Ultimate"]),
    }
        .SelectMany(row => row.Names.Select(name => (name, row.Motion)))
        .Concat(Enum.GetValues<Motion>().Select(motion => (motion.ToString(), motion)))
        .ToDictionary(StringComparer.OrdinalIgnoreCase);

    /// <summary>A script's name for a motion, or the motion's own; null for any other.</summary>
    public static Motion? Named(string name) => ByName.TryGetValue(name, out var motion) ? motion : null;
}
