using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Raises every ally's attack by 2% every 5 seconds.</summary>
internal sealed class Zeograth(Unit unit) : Warlord(unit, period: 5, legacy: 0.4f)
{
    protected override void Stir(Unit ally) => ally.BoostAttack(0.02f);
}
