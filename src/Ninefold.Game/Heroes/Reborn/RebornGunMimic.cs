using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Fires three shots that nothing stops, aiming anew for each; every fourth burst hits threefold.</summary>
internal sealed class RebornGunMimic(Unit unit) : HeroScript(unit)
{
    private readonly AttackCounter bursts = new(every: unit.HasArtifact(1) ? 3 : 4);

    public override void OnEnter()
    {
        if (HasArtifact(0)) Unit.Grant(InnateImmunity.All);
    }

    public override void Attack()
    {
        var multiplier = bursts.Count() ? 6 : 2;
        HoldTurns(0.5f);
        Animate("Attack A");
        EndActionSoon();
        After([0.2f, 0.6f, 1], () =>
        {
            ChooseTarget();
            Strike(multiplier, DamageKind.DirectQuiet);
        });
    }
}
