using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Feeds on her kills, and leaves a Living Armor behind.</summary>
internal sealed class Soulless(Unit unit) : Shade(unit, successor: "Living Armor", legacy: 0.15f)
{
    public override void AfterAttackActive() => Feed();

    public override void AfterAttackPassive() => Feed();

    private void Feed()
    {
        if (!IsTargetDown) return;
        Boost(Stats.All, 0.1f);
        Unit.Heal(0.1f * Unit.MaxHealth);
    }
}
