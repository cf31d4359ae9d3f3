/*
 * Routes both the opening shield and the skill through ShieldAllies, while Tick only earns the
 * charge for the skill and FilterDamagePassive handles parries on its own.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Shields her allies as she enters and every 25 seconds, and parries one hit in three.</summary>
internal sealed class ShieldKnightess(Unit unit) : HeroScript(unit)
{
    private readonly Countdown charge = new(unit, period: 25) { Remaining = 0, FrozenByCharge = true };
    private int hits;

    public override bool CastsInPlace => true;

    public override void OnStartActive()
    {
        charge.Restart();
        After(0.1f, ShieldAllies);
    }

    public override void Tick(float seconds)
    {
        if (!charge.IsDue(seconds) || !IsPassiveFree) return;
        Unit.SkillCharges++;
        charge.Restart();
    }

    public override void CastSkill() => After(0.2f, ShieldAllies);

    public override float FilterDamagePassive(float damage, DamageKind kind)
    {
        // The count starts at 0, so hits 1, 4 and 7 do nothing; of the others, a basic hit of 100
        // becomes 40.
        if (hits++ % 3 == 0) return 0;
        return kind == DamageKind.Basic ? damage * 0.4f : damage;
    }

    private void ShieldAllies()
    {
        // Both callers wait before coming here, so her freedom to act is judged when the shield is
        // due.
        if (!IsActiveFree) return;
        Animate("Attack C");
        ForAllies(ally => GiveShield(ally, 0.18f * Unit.MaxHealth));
    }
}
