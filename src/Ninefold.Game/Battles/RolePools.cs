/*
 * Filters the hero kinds of one grade by their template's role, building a new list on each call;
 * damage dealers are whatever the tank and support tests both reject, so no kind falls into two
 * pools.
 */
namespace Ninefold.Game.Battles;

/// <summary>The hero kinds that computer teams are drawn from. Tier 1 is Common and tier 9 Reborn.</summary>
public static class RolePools
{
    public static IReadOnlyList<int> Tanks(int tier) => Pool(tier, IsTank);

    public static IReadOnlyList<int> Supports(int tier) => Pool(tier, IsSupport);

    public static IReadOnlyList<int> DamageDealers(int tier) => Pool(tier, role => !IsTank(role) && !IsSupport(role));

    private static bool IsTank(HeroRole role) => role is HeroRole.Tank or HeroRole.TankAttack or HeroRole.AttackTank
        or HeroRole.DebufferTank or HeroRole.SummonerTank;

    private static bool IsSupport(HeroRole role) => role is HeroRole.Support or HeroRole.SupportAssassin
        or HeroRole.AttackSupport or HeroRole.DebufferSupport or HeroRole.FighterSupport;

    /// <summary>
    /// Grades count from 0, so tier 1 reads grade 0 and tier 9 grade 8.
    /// </summary>
    private static int[] Pool(int tier, Func<HeroRole, bool> fits) =>
        [.. HeroKinds.Of((HeroGrade)(tier - 1)).Where(kind => fits(UnitTemplates.Of(kind).Role))];
}
