using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Starts invincible. Its quake shields its allies once for every opponent that it strikes.</summary>
internal sealed class Mountoll(Unit unit) : AutoCaster(unit, period: 20)
{
    public override bool CastsInPlace => true;

    public override void OnSpawn() => Unit.AddEvasion(10);

    public override void CastSkill()
    {
        Animate("Attack B");
        After(0.5f, () => StrikeAll(1.5f, then: _ => ForAllies(ally => GiveShield(ally, 0.01f * ally.MaxHealth))));
    }
}
