/*
 * Settles how a hit, a reflection, a direct loss or a heal changes a unit's health and shield, and
 * starts its death when health runs out. TakeDamage hands the hit to a guarding ally if there is
 * one; otherwise the script and the attached effects reshape it, TurnsAside may heal or evade it,
 * and Absorb charges the rest to shield or health. Hooks run after that, and death is judged last.
 * Reflections and direct losses skip the filters and the on-hit hooks.
 */
using Ninefold.Game.Battles.Cues;

namespace Ninefold.Game.Battles;

/// <summary>What becomes of a hit, a reflected blow or a heal that reaches a unit.</summary>
public static class DamageIntake
{
    /// <summary>Returns what the hit took from the unit's shield or health.</summary>
    public static float TakeDamage(this Unit unit, float damage, DamageKind kind, Unit? attacker = null)
    {
        if (!unit.IsAlive) return 0;
        // The guard takes over before any filter runs, and the caller is told 0 even if the guard
        // is hurt.
        if (unit.Guard() is { } guard)
        {
            guard.Script.TakeHitForAlly(damage, kind, attacker);
            return 0;
        }

        if (!unit.IsPassiveSealed)
        {
            damage = unit.Script.FilterDamagePassive(damage, kind);
            if (unit.Script.CancelsHit(damage)) return 0;
        }

        damage = unit.Script.FilterDamage(damage, kind);
        // Zeroed damage does not end the hit: if no later filter raises it, a basic hit on an
        // unshielded unit still costs the one-point minimum.
        if (Array.Exists(unit.AttachedEffects, static effect => effect.OffsetsDamage)) damage = 0;
        // Each effect works on the result of the one before, and a changed kind decides how all
        // later steps treat the hit.
        foreach (var effect in unit.AttachedEffects)
        {
            damage = effect.FilterDamage(damage, attacker);
            kind = effect.FilterKind(kind);
        }

        foreach (var ally in unit.Team.Living) ally.Script.OnAllyHit();

        unit.CapHealth();
        var dealt = 0f;
        if (unit.TurnsAside(damage, kind)) damage = 0;
        else dealt = unit.Absorb(damage, kind);
        // A hit may overdraw the shield: 70 against 10 leaves -60, which is reset to 0 here.
        unit.Shield = Math.Max(unit.Shield, 0);

        // The hooks get the filtered damage before defence, or 0 if it was turned aside, not the
        // amount dealt.
        if (!kind.IsQuiet()) unit.RunOnHit(attacker, damage);
        foreach (var effect in unit.AttachedEffects) effect.AfterHit();

        // Judged after the hooks, so a heal from one of them can still keep the unit alive.
        if (unit.IsAlive) unit.Script.OnHitSurvived(damage);
        else unit.Die(attacker);
        return dealt;
    }

    /// <summary>A blow thrown back at its dealer. It passes defence and every hook, but not buffs.</summary>
    /// <param name="dodgeChange">What a dodged reflection does to the dodge charges.</param>
    public static void TakeReflection(this Unit unit, float amount, Unit? killer, float dodgeChange)
    {
        unit.CapHealth();
        // Evasion comes before damage-to-heal here, the reverse of TurnsAside.
        if (unit.IsEvading)
        {
            if (unit.DodgeCharges > 0) unit.AddDodgeCharges(dodgeChange);
            unit.ShowText(TextMood.Evaded, "-0", Message.InvincibleSuffix);
        }
        else if (unit.DamageToHealTime > 0)
        {
            unit.Heal(amount);
            unit.ShowText(TextMood.Gain, $"+{amount:##}", Message.ReflectSuffix);
        }
        else
        {
            if (unit.Shield > 0) unit.Shield -= amount;
            else unit.Health -= amount;
            unit.ShowText(TextMood.Plain, $"-{amount:##}", Message.ReflectSuffix);
        }

        if (!unit.IsAlive) unit.Die(killer);
    }

    /// <summary>Takes health directly, past everything that could stop a hit.</summary>
    public static void LoseHealth(this Unit unit, double amount, Unit? killer = null)
    {
        unit.Health -= amount;
        if (!unit.IsAlive) unit.Die(killer);
    }

    public static void Heal(this Unit unit, float amount)
    {
        // Tests HasDied rather than IsAlive, so a unit at 0 health whose death has not yet been
        // handled can still be healed.
        if (unit.HasDied || unit.Refuses.HasFlag(Refusal.Healing)) return;

        var opponents = unit.Team.Opposing;
        for (var slot = 0; slot < Team.Size; slot++)
        {
            // Opponents hear the full amount, before the cap: a heal of 50 at 480 of 500 reports
            // 50 but adds 20.
            if (opponents[slot] is { IsAlive: true } opponent) opponent.Script.OnOpponentHealed(amount);
        }

        unit.Health = Math.Min(unit.Health + amount, unit.MaxHealth);
    }

    /// <summary>
    /// A guard gets no guard itself, so two guards cannot pass a hit back and forth.
    /// </summary>
    private static Unit? Guard(this Unit unit) =>
        unit.Script.GuardsAllies ? null : unit.Team.Living.FirstOrDefault(static ally => ally.Script.GuardsAllies);

    /// <summary>Turns the hit into healing or evades it, if the unit can.</summary>
    private static bool TurnsAside(this Unit unit, float damage, DamageKind kind)
    {
        if (kind.IsDirect()) return false;
        if (unit.DamageToHealTime > 0)
        {
            var healed = kind == DamageKind.Pierce ? damage : unit.PastDefence(damage);
            unit.ShowText(TextMood.Gain, $"+{healed:##}");
            if (kind == DamageKind.Pierce) unit.Health += healed;
            else unit.Heal(healed);
            return true;
        }

        // Unerring kinds get past evasion only; the healing above has already had its chance at
        // them.
        if (!unit.IsEvading || kind.IsUnerring()) return false;
        if (unit.DodgeCharges > 0) unit.DodgeCharges--;
        unit.ShowText(TextMood.Evaded, "-0", Message.InvincibleSuffix);
        return true;
    }

    private static float Absorb(this Unit unit, float damage, DamageKind kind)
    {
        if (kind.IsDirect()) return unit.Wound(damage);

        // What a shield cannot hold is lost, so a single point stops a whole hit.
        if (unit.Shield > 0 && kind != DamageKind.ShieldBypass)
        {
            var blocked = kind == DamageKind.Pierce ? damage : unit.PastDefence(damage);
            unit.Shield -= blocked;
            if (kind == DamageKind.Pierce) unit.ShowText(TextMood.Plain, $"-{blocked:##}");
            else unit.ShowText(TextMood.Plain, $"-{blocked:##} ", Message.Shield);
            return blocked;
        }

        if (kind.IsPiercing()) return unit.Wound(unit.Script.FilterHealthLoss(damage));
        if (damage > unit.Defence) return unit.Wound(unit.Script.FilterHealthLoss(damage - unit.Defence));

        // Defence held the whole hit, say 40 against 50. This point bypasses Wound, so it is lost
        // even under Refusal.HealthLoss.
        unit.Health--;
        unit.ShowText(TextMood.Plain, "-1");
        return 1;
    }

    private static float Wound(this Unit unit, float amount)
    {
        if (!unit.Refuses.HasFlag(Refusal.HealthLoss)) unit.Health -= amount;
        unit.Battle.Emit(new WoundCue(unit, amount));
        return amount;
    }

    private static float PastDefence(this Unit unit, float damage) => damage > unit.Defence ? damage - unit.Defence : 1;

    private static void RunOnHit(this Unit unit, Unit? attacker, float damage)
    {
        // A hit taken while this unit's hooks run still does damage but sets off no further hooks,
        // which keeps mutual reactions from recursing without end.
        if (unit.IsHandlingHit) return;
        unit.IsHandlingHit = true;
        unit.Script.OnHit(attacker, damage);
        if (!unit.IsActiveSealed) unit.Script.OnHitActive(attacker, damage);
        if (!unit.IsPassiveSealed) unit.Script.OnHitPassive(attacker, damage);
        unit.IsHandlingHit = false;
    }
}
