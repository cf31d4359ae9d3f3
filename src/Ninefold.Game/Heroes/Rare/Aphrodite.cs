using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Strikes every opponent with each attack, and attacks a little sooner for every hit taken.</summary>
internal sealed class Aphrodite(Unit unit) : AreaAttacker(unit, multiplier: 1.8f)
{
    public override void OnHitPassive(Unit? attacker, float damage) => Unit.FillAttackBar(0.1f);
}
