using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Hardens and heals her allies with each attack; the harder they are, the more they gain.</summary>
internal sealed class Succebus(Unit unit) : HeroScript(unit)
{
    public override void AfterAttackPassive() => ForAllies(
        ally =>
        {
            ally.BoostDefence(0.05f * ally.Defence);
            ally.Heal(1.5f * Unit.Attack);
        },
        Effect.Heal);
}
