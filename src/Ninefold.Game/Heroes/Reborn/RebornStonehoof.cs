using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Regains 5% of its health every second, and cannot be felled in one blow from above half.</summary>
internal sealed class RebornStonehoof(Unit unit) : Mender(unit, share: unit.HasArtifact(0) ? 0.07f : 0.05f)
{
    private bool isBraced = true;

    public override void Tick(float seconds)
    {
        if (!IsPaused && Unit.HealthShare >= 0.8) isBraced = true;
        base.Tick(seconds);
    }

    public override float FilterHealthLoss(float amount)
    {
        if (!isBraced || Unit.HealthShare <= 0.5 || amount < Unit.Health) return amount;
        isBraced = false;

        // Rounding a large amount to single precision could cost the last point, so it is settled here.
        var lost = (float)(Unit.Health - 1);
        Unit.Health = lost + 1.0;
        return lost;
    }
}
