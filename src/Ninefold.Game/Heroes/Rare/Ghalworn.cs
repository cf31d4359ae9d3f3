using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Adds a point to every ally's attack every 3 seconds.</summary>
internal sealed class Ghalworn(Unit unit) : Warlord(unit, period: 3, legacy: 0.15f)
{
    protected override void Stir(Unit ally) => ally.AddFlatAttack(1);
}
