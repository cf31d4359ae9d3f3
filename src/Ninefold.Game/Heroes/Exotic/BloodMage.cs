using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Strikes every opponent with each attack, and attacks sooner for every hit taken.</summary>
internal sealed class BloodMage(Unit unit) : AreaAttacker(unit, multiplier: unit.HasArtifact(0) ? 2.2f : 1.8f)
{
    public override void OnHitActive(Unit? attacker, float damage)
    {
        if (IsAwakened) Reflect(attacker, 0.6f * damage);
    }

    public override void OnHitPassive(Unit? attacker, float damage) => Unit.FillAttackBar(0.3f);
}
