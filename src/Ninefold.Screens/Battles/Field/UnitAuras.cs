/*
 * Turns the timers and charges on a unit into what the battlefield shows for them. A caller walks
 * Statuses, asks Amount how much of each is left, skips those at zero and passes the rest to Label
 * for their text. For stands apart and maps a passing effect to a lasting aura. No state of a unit
 * is kept here, so an answer holds only for the moment of the call.
 */
using Ninefold.Game.Battles;
using Ninefold.Screens.Art.Effects;

namespace Ninefold.Screens.Battles.Field;

/// <summary>Reads a unit's statuses for their auras and icons.</summary>
internal static class UnitAuras
{
    /// <summary>The eleven statuses, in the order of their icons.</summary>
    public static Aura[] Statuses { get; } = [.. Enum.GetValues<Aura>().Where(aura => aura <= Aura.StunImmunity)];

    /// <summary>
    /// The unit of the result depends on the status: time left for most, charges for Dodge, points
    /// for Shield. A status without an arm gives 0, which the plate takes as absent, so a new one
    /// needs its arm here before its icon can show.
    /// </summary>
    public static float Amount(Unit unit, Aura status) => status switch
    {
        Aura.PassiveSeal => unit.PassiveSealTime,
        Aura.ActiveSeal => unit.ActiveSealTime,
        Aura.Doom => unit.DoomTime,
        Aura.Burn => unit.BurnTime,
        Aura.Dodge => unit.DodgeCharges,
        Aura.Evasion => unit.EvasionTime,
        Aura.Shield => unit.Shield,
        Aura.Stun => unit.StunTime,
        Aura.DamageToHeal => unit.DamageToHealTime,
        Aura.Freeze => unit.FreezeTime,
        Aura.StunImmunity => unit.StunImmunityTime,
        _ => 0,
    };

    /// <summary>The number under a status's icon.</summary>
    public static string Label(Aura status, float amount) => status switch
    {
        Aura.Shield when amount >= 1000 => $"{(long)((amount / 1000) + 0.0001f)}k",
        Aura.Shield => $"{MathF.Round(amount)}",
        Aura.Burn or Aura.Dodge => $"{Math.Max(amount, 1):0}",
        _ => $"{amount:0.#}",
    };

    /// <summary>The lasting look that comes nearest to an effect.</summary>
    public static Aura For(Effect effect) => effect switch
    {
        Effect.Heal or Effect.Nature or Effect.Revive => Aura.DamageToHeal,
        Effect.Poison or Effect.Debuff => Aura.Poison,
        Effect.Shield or Effect.Water or Effect.Ice => Aura.Shield,
        Effect.Shadow or Effect.Death => Aura.Doom,
        Effect.Fire or Effect.Blood or Effect.Explosion or Effect.Buff => Aura.Rage,
        _ => Aura.Casting,
    };
}
