using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Adds two points to every ally's attack every 4 seconds.</summary>
internal sealed class MechaSnake(Unit unit) : Warlord(unit, period: 4, legacy: 0.25f)
{
    protected override void Stir(Unit ally) => ally.AddFlatAttack(2);
}
