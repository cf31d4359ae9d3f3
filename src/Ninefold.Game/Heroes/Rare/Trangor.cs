using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Stands in front and thickens its bark, which shields its allies when it falls.</summary>
internal sealed class Trangor(Unit unit) : FrontLiner(unit)
{
    public override void AfterAttackActive()
    {
        Boost(Stats.Defence, 0.1f);
        Unit.Heal(0.1f * Unit.MaxHealth);
    }

    public override void OnDeathPassive(Unit? killer) => ForAllies(ally => GiveShield(ally, 3 * Unit.Defence));
}
