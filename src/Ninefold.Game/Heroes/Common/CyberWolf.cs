using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Fires a bolt from where it stands every 10 seconds.</summary>
internal sealed class CyberWolf(Unit unit) : AutoCaster(unit, period: 10)
{
    public override bool CastsInPlace => true;

    public override void CastSkill() => CastBlow("Attack A", 2);
}
