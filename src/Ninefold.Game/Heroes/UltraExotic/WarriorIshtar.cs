/*
 * Turns once from a calm stance to a berserk one. Tick runs the countdown, and GoBerserk then sets
 * the flag that Attack and FilterDamage read; nothing here clears it. Until then the attack is the
 * single calm blow and FilterDamage passes damage through.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Goes berserk after 12 seconds: fast combos, softer hits taken, and more attack for each of them.</summary>
internal sealed class WarriorIshtar(Unit unit) : HeroScript(unit)
{
    private static readonly AttackStep CalmBlow = new("Attack B", 1);

    private readonly Countdown calm = new(unit, period: unit.HasArtifact(0) ? 6 : 12);

    private readonly AttackCycle frenzy = new(
        new("Attack C", 1.1f, Recovery: 0.15f),
        new("Attack D", 1.3f, Recovery: 0.15f),
        new("Attack E", 1.4f, Recovery: 0.15f),
        new("Attack F", 1.5f, Recovery: 0.15f));

    private bool isBerserk;

    public override void OnStartPassive()
    {
        if (IsTwiceAwakened) Unit.BoostAttackAndDefence(0.25f);
    }

    public override void Tick(float seconds)
    {
        if (calm.RunsOut(seconds)) GoBerserk();
    }

    public override void Attack() => PerformAndEnd(isBerserk ? frenzy.Next() : CalmBlow);

    /// <summary>
    /// Without artifact 1, or when the hit does not reach health, the damage passes unchanged. With
    /// 1000 maximum health the limit is about 300.
    /// </summary>
    public override float FilterDamagePassive(float damage, DamageKind kind) =>
        HasArtifact(1) && ReachesHealth(kind) ? CapPastDefence(damage, Unit.MaxHealth / 3.33f) : damage;

    public override float FilterDamage(float damage, DamageKind kind)
    {
        if (!isBerserk) return damage;
        // The gain compounds: three hits make attack 1.1 * 1.1 * 1.1 = 1.331 times as high.
        Unit.Attack *= 1.1f;
        return 0.55f * damage;
    }

    private void GoBerserk()
    {
        isBerserk = true;
        Unit.AttackInterval = 0.6f;
        Unit.BoostAttack(1);
        if (IsAwakened) Unit.Grant(InnateImmunity.Stun | InnateImmunity.Freeze);

        Animate("Attack G");
        ShowEffect(Effect.Buff);
        Unit.Look.Aura = Effect.Blood;
        Unit.Look.IdleAnimation = "IdleAlternate";
    }
}
