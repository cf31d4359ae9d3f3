using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Lands a burning bite every 8 seconds, and singes whoever strikes it.</summary>
internal sealed class FireWolf(Unit unit) : AutoCaster(unit, period: 8)
{
    public override void CastSkill() => CastBlow("Attack", 2, then: victim => victim.AddBurn(5));

    public override void OnHitPassive(Unit? attacker, float damage)
    {
        if (attacker is { IsAlive: true }) attacker.AddBurn(3);
    }
}
