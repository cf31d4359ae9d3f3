using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Grows fast with every attack, and leaves a Shiante behind.</summary>
internal sealed class CultistMage(Unit unit) : Shade(unit, successor: "Shiante", legacy: 0.5f)
{
    public override void OnStartActive()
    {
        if (IsAwakened) Unit.AddDodgeCharges(5);
    }

    public override void AfterAttackActive() => Unit.BoostAttack(0.25f);
}
