/*
 * Tick watches for a seal on either of her skills and answers it with Sacrifice, which trades her
 * life for wards on the allies and a stun on the opponents.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Heroes.AddOns;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Cows every opponent and stuns whoever strikes her. Once sealed, she dies to free her allies.</summary>
internal sealed class QElizabeth(Unit unit) : HeroScript(unit)
{
    public override void OnStartPassive() => ForOpponents(victim =>
    {
        Boost(victim, Stats.AttackAndDefence, -0.6f);
        if (HasArtifact(1)) victim.BoostAttackAndDefence(-0.2f);
    });

    public override void Tick(float seconds)
    {
        // The test for life keeps the sacrifice from repeating, since the seal may outlast her.
        if (Unit.IsAlive && !IsPaused && (Unit.IsActiveSealed || Unit.IsPassiveSealed)) Sacrifice();
    }

    public override float FilterDamagePassive(float damage, DamageKind kind)
    {
        if (IsAwakened) damage *= 0.7f;
        // The reductions multiply: a basic hit of 100 falls to 70 and then to 28, while other
        // kinds stop at 70.
        return IsTwiceAwakened && kind == DamageKind.Basic ? 0.4f * damage : damage;
    }

    public override void OnHitActive(Unit? attacker, float damage) => attacker?.AddStun(HasArtifact(1) ? 12 : 10);

    private void Sacrifice()
    {
        var seconds = HasArtifact(0) ? 8 : 5;
        Unit.Kill();
        ForAllies(ally => ally.Attach(new DoomWard(ally, seconds)), Effect.Holy);
        ForOpponents(victim => victim.AddStun(seconds), Effect.Stun);
    }
}
