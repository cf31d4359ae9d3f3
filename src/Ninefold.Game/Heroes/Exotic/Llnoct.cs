/*
 * Cuts the opponents' defence and maximum health at the start, and on death attaches damage pulses
 * to each of them, which belong to the victims rather than to the dying unit.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Heroes.AddOns;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Withers every opponent as it enters, and haunts them after its death.</summary>
internal sealed class Llnoct(Unit unit) : HeroScript(unit)
{
    public override void OnStartActive() => ForOpponents(Wither, Effect.Debuff);

    public override void OnDeathActive(Unit? killer)
    {
        // With 100 attack, artifact 0 gives 30 as Direct, artifact 1 gives 120 and anything else
        // 100, both as Skill.
        var (multiplier, kind) = Unit.Artifact switch
        {
            0 => (0.3f, DamageKind.Direct),
            1 => (1.2f, DamageKind.Skill),
            _ => (1, DamageKind.Skill),
        };
        Animate("Right Hand Skill");
        ForOpponents(
            victim => victim.Attach(new DamagePulses(victim, Unit.Attack * multiplier, kind, IsAwakened ? 2 : 0)),
            Effect.Debuff);
    }

    private static void Wither(Unit victim)
    {
        victim.BoostDefence(-0.5f);
        victim.BoostMaxHealth(-0.1f);
        victim.ShowText(TextMood.Plain, Message.HealthAndDefenceCut);
    }
}
