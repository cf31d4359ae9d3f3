using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.ModeEnemies;

/// <summary>A tower boss who dodges the first hits and smites every opponent every 8 seconds.</summary>
internal sealed class Alfadriel(Unit unit) : AutoCaster(unit, period: 8)
{
    public override bool CastsInPlace => true;

    public override void OnSpawn() => Unit.AddDodgeCharges(Unit.Template.IsHard ? 25 : 10);

    public override void CastSkill()
    {
        Animate("Attack C");
        After(0.5f, () => StrikeAll(Unit.Template.IsHard ? 5 : 2));
    }
}
