using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.AddOns;

/// <summary>Five hits from nobody in quick succession, each of which may also burn.</summary>
internal sealed class DamagePulses(Unit unit, float damage, DamageKind kind, float burnSeconds) : UnitEffect(unit)
{
    public override void OnSpawn()
    {
        After([0.1f, 1, 1.5f, 2, 2.5f], Pulse);
        After(3, Detach);
    }

    private void Pulse()
    {
        if (!Unit.IsAlive) return;
        Unit.ShowEffect(Effect.Shadow);
        Unit.TakeDamage(damage, kind);
        Unit.AddBurn(burnSeconds);
    }
}
