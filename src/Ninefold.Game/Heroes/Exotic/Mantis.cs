/*
 * Alternates a walking combo of four with a stun cast in place, which deals no damage. The timer
 * decides when the stun is ready, and the charges it leaves decide whether the unit walks.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Cuts in a combo of four, and stuns every opponent every 12 seconds.</summary>
internal sealed class Mantis(Unit unit) : AutoCaster(unit, period: 12)
{
    private readonly AttackCycle combo = new(
        new("Attack B", 0.9f),
        new("Attack C", 1.1f),
        new("Attack D", 1.3f, Recovery: 0.3f),
        new("Attack E", 1.6f, Recovery: 0.6f));

    public override bool SpendsCharges => true;
    public override bool CastsInPlace => true;
    /// <summary>
    /// With a charge in hand it stays put, since the skill reaches all opponents from there.
    /// </summary>
    public override bool WalksToAttack => Unit.SkillCharges <= 0;

    public override void OnStart()
    {
        if (HasArtifact(1)) Unit.Grant(InnateImmunity.All);
    }

    public override void Tick(float seconds)
    {
        // Clearing the attack countdown lets the ready skill take the next action without waiting
        // out the interval.
        if (AutoCast.Tick(seconds)) Unit.AttackCountdown = 0;
    }

    public override void Attack() => PerformAndEnd(combo.Next());

    public override void CastSkill()
    {
        Animate("Attack A");
        ShowEffectOverOpponents(Effect.Wind);
        ForOpponents(victim => victim.AddStun(HasArtifact(0) ? 10 : 8), Effect.Stun);
    }
}
