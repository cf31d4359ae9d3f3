using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Fires bursts of six, each shot at whoever stands first by then.</summary>
internal sealed class GoblinMGun(Unit unit) : Goblin(unit, coverSeconds: 8)
{
    public override void Attack()
    {
        HoldTurns(1.5f);
        Animate("Attack");
        After([0.1f, 0.4f, 0.7f, 1, 1.3f, 1.6f], () =>
        {
            ChooseTarget();
            Strike(0.4f, DamageKind.Basic);
        });
    }
}
