using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Heals every ally by half with each attack, and by a little more every 10 seconds.</summary>
internal sealed class RebornYggdrasil(Unit unit) : TeamHealer(unit, share: unit.HasArtifact(1) ? 0.65f : 0.5f)
{
    private readonly Countdown sap = new(unit, period: unit.HasArtifact(0) ? 8 : 10) { Remaining = 10 };

    public override void Tick(float seconds)
    {
        if (!sap.Elapses(seconds) || !IsActiveFree) return;
        Animate("Attack B");
        ForAllies(static ally => ally.Heal(0.15f * ally.MaxHealth), Effect.Heal);
    }

    public override void AfterAttackActive()
    {
        Animate("Attack B");
        base.AfterAttackActive();
    }
}
