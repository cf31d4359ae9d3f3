using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Takes half of every hit, and fights in a rising combo of seven.</summary>
internal sealed class Mordred(Unit unit) : HeroScript(unit)
{
    private readonly AttackCycle combo = new(
        new("Attack A", 0.9f),
        new("Attack B", 1),
        new("Attack C", 1.1f),
        new("Attack D", 1.2f),
        new("Attack E", 1.3f),
        new("Attack G", 1.4f),
        new("Attack H", 1.5f));

    public override void Attack()
    {
        Perform(combo.Next());
        EndActionSoon();
    }

    public override float FilterDamagePassive(float damage, DamageKind kind) => damage * 0.5f;
}
