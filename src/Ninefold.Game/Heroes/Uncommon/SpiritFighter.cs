using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Enters stronger, and shrugs off 35% of every hit.</summary>
internal sealed class SpiritFighter(Unit unit) : HeroScript(unit)
{
    public override void OnStartActive() => Boost(Stats.AttackAndDefence, 0.15f);

    public override float FilterDamagePassive(float damage, DamageKind kind) => damage * 0.65f;
}
