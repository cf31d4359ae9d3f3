using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Her ten foxfires pass every defence, each hotter than the last; the tenth brings five dodges.</summary>
internal sealed class Kitsune(Unit unit) : HeroScript(unit)
{
    private readonly AttackCycle combo = new(
        new("Attack A", 0.4f),
        new("Attack B", 0.6f),
        new("Attack C", 1),
        new("Attack D", 1.1f),
        new("Attack E", 1.3f),
        new("Attack F", 1.5f),
        new("Attack G", 1.7f),
        new("Attack H", 2, HitDelay: 0.5f),
        new("Attack I", 2.2f, HitDelay: 0.4f),
        new("Attack J", 2.5f, HitDelay: 1));

    public override void Attack()
    {
        ChooseTarget();
        Perform(combo.Next(), DamageKind.Direct);
        if (combo.IsAtLast) Unit.AddDodgeCharges(5);
    }
}
