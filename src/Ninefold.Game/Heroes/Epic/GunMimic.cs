using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>Fires three shots that pass every defence, and three far heavier ones every 17 seconds.</summary>
internal sealed class GunMimic(Unit unit) : AutoCaster(unit, period: 17)
{
    public override bool SpendsCharges => true;

    public override void Attack() => Fire(0.5f);

    public override void CastSkill() => Fire(1.33f);

    private void Fire(float multiplier)
    {
        HoldTurns(0.5f);
        Animate("Attack A");
        After([0.2f, 0.6f, 1], () => Strike(multiplier, DamageKind.Direct));
        EndActionSoon();
    }
}
