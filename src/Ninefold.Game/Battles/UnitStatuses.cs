/*
 * Keeps statuses as plain numbers on the unit, where zero or below means not running. The adders
 * stack time or charges, and one that a refusal or immunity blocks drops the whole addition.
 * TickStatuses then runs the timers down by the seconds passed. Burn and doom also act from that
 * tick, and a doom that runs out goes through Kill, so a tick can set off death scripts and spend
 * lives.
 */
namespace Ninefold.Game.Battles;

/// <summary>Puts statuses on a unit, under its immunities, and runs them down. To clear one, set it to 0.</summary>
public static class UnitStatuses
{
    /// <summary>The share of its maximum health that a burning unit loses each second.</summary>
    public const float BurnRate = 0.03f;

    public static void AddShield(this Unit unit, float points)
    {
        // A negative shield counts as none, so 50 points on a shield of -10 give 50, not 40.
        if (!unit.Refuses.HasFlag(Refusal.Shields)) unit.Shield = Math.Max(unit.Shield, 0) + points;
    }

    public static void AddDodgeCharges(this Unit unit, float charges)
    {
        if (!unit.Refuses.HasFlag(Refusal.Evasion)) unit.DodgeCharges += charges;
    }

    public static void AddEvasion(this Unit unit, float seconds)
    {
        if (!unit.Refuses.HasFlag(Refusal.Evasion)) unit.EvasionTime += seconds;
    }

    public static void AddStunImmunity(this Unit unit, float seconds) => unit.StunImmunityTime += seconds;

    public static void AddDamageToHeal(this Unit unit, float seconds) => unit.DamageToHealTime += seconds;

    public static void AddStun(this Unit unit, float seconds)
    {
        // Stuns add up: 2 seconds on top of 1 make 3. An immunity blocks new time only and leaves
        // time already running alone.
        if (!unit.Resists(InnateImmunity.Stun)) unit.StunTime += seconds;
    }

    public static void AddFreeze(this Unit unit, float seconds)
    {
        if (!unit.Resists(InnateImmunity.Freeze)) unit.FreezeTime += seconds;
    }

    public static void AddBurn(this Unit unit, float seconds)
    {
        if (!unit.Resists(InnateImmunity.Burn)) unit.BurnTime += seconds;
    }

    /// <summary>Dooms the unit, or brings its doom closer; a doom is never put off.</summary>
    public static void ApplyDoom(this Unit unit, float seconds)
    {
        if (unit.Resists(InnateImmunity.Doom)) return;
        // With 5 seconds left, a doom of 8 changes nothing and a doom of 3 leaves 3.
        if (unit.DoomTime <= 0 || seconds < unit.DoomTime) unit.DoomTime = seconds;
    }

    public static void SealActive(this Unit unit, float seconds)
    {
        // Asks IsImmuneTo rather than Resists, so an immunity to seals still holds while both
        // seals are running.
        if (!unit.IsImmuneTo(InnateImmunity.Seal)) unit.ActiveSealTime += seconds;
    }

    public static void SealPassive(this Unit unit, float seconds)
    {
        if (!unit.IsImmuneTo(InnateImmunity.Seal)) unit.PassiveSealTime += seconds;
    }

    public static void SealBoth(this Unit unit, float seconds)
    {
        unit.SealActive(seconds);
        unit.SealPassive(seconds);
    }

    public static void Grant(this Unit unit, InnateImmunity immunity) => unit.Immunity |= immunity;

    public static void Revoke(this Unit unit, InnateImmunity immunity) => unit.Immunity &= ~immunity;

    public static void Unseal(this Unit unit) => unit.ActiveSealTime = unit.PassiveSealTime = 0;

    /// <summary>
    /// All passes every check in Cleanse, because Covers accepts that value for whichever status is
    /// asked about.
    /// </summary>
    public static void ClearDebuffs(this Unit unit) => unit.Cleanse(InnateImmunity.All);

    public static void ClearBuffs(this Unit unit) =>
        unit.DodgeCharges = unit.EvasionTime = unit.StunImmunityTime = unit.Shield = unit.DamageToHealTime = 0;

    public static void ClearLives(this Unit unit) => unit.BonusLives = unit.ExtraLives = 0;

    /// <summary>Ends the statuses that the given immunities guard against.</summary>
    public static void Cleanse(this Unit unit, InnateImmunity statuses)
    {
        if (statuses.Covers(InnateImmunity.Seal)) unit.Unseal();
        if (statuses.Covers(InnateImmunity.Stun)) unit.StunTime = 0;
        if (statuses.Covers(InnateImmunity.Freeze)) unit.FreezeTime = 0;
        if (statuses.Covers(InnateImmunity.Doom)) unit.DoomTime = 0;
        if (statuses.Covers(InnateImmunity.Burn)) unit.BurnTime = 0;
    }

    /// <summary>Takes seconds off a running doom, which kills when it runs out.</summary>
    public static void HastenDoom(this Unit unit, float seconds)
    {
        if (unit.DoomTime <= 0 || !unit.IsAlive) return;
        unit.DoomTime -= seconds;
        if (unit.DoomTime > 0) return;

        // Reset before the kill, so that a unit brought back by a life is not still doomed, and a
        // further call stops at the guard above.
        unit.DoomTime = 0;
        unit.ShowText(TextMood.Plain, Message.DeathEffect);
        unit.ShowEffect(Effect.Shadow);
        // Lives still count here, unlike with KillForGood.
        unit.Kill();
    }

    internal static void TickStatuses(this Unit unit, float seconds)
    {
        // Stands before the pause check, so an immune unit sheds its stun even while the battle is
        // paused and no timer moves.
        if (unit.StunImmunityTime > 0) unit.StunTime = 0;
        if (unit.Battle.IsPaused) return;

        if (unit.StunImmunityTime > 0 && unit.IsAlive) unit.StunImmunityTime -= seconds;
        if (unit.EvasionTime > 0) unit.EvasionTime -= seconds;
        if (unit.ActiveSealTime > 0) unit.ActiveSealTime -= seconds;
        if (unit.PassiveSealTime > 0) unit.PassiveSealTime -= seconds;
        if (unit.DamageToHealTime > 0) unit.DamageToHealTime -= seconds;
        if (unit.StunTime > 0) unit.StunTime -= seconds;
        if (unit.FreezeTime > 0) unit.FreezeTime -= seconds;
        if (unit.BurnTime > 0 && unit.IsAlive)
        {
            unit.BurnTime -= seconds;
            // Health above the maximum is cut first, so the burn bites into real health. At a
            // maximum of 1000, a tick of 0.1 seconds costs 0.03 * 1000 * 0.1 = 3.
            unit.CapHealth();
            unit.LoseHealth(BurnRate * unit.MaxHealth * seconds);
        }

        // Comes after the burn; HastenDoom checks that the unit is alive, so one that the burn has
        // finished is not killed again.
        if (unit.DoomTime > 0) unit.HastenDoom(seconds);
    }

    // With both seals running, a unit's immunities are sealed too.
    private static bool Resists(this Unit unit, InnateImmunity status) =>
        unit.IsImmuneTo(status) && !(unit.IsActiveSealed && unit.IsPassiveSealed);

    private static bool IsImmuneTo(this Unit unit, InnateImmunity status) => unit.Immunity.Covers(status);

    /// <summary>
    /// True when the set shares a bit with the status or with All. Cleanse uses the same test on
    /// the set of statuses to end.
    /// </summary>
    private static bool Covers(this InnateImmunity immunities, InnateImmunity status) =>
        (immunities & (status | InnateImmunity.All)) != 0;
}
