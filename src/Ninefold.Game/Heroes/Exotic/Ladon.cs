using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Seals every opponent and breathes on them six times; each hit it takes brings the next breath on.</summary>
internal sealed class Ladon(Unit unit) : HeroScript(unit)
{
    public override void OnEnter()
    {
        if (HasArtifact(0)) Unit.AddAttackInterval(-2);
    }

    public override void OnStartActive()
    {
        if (IsAwakened) Unit.BoostAttackInterval(-0.2f);
    }

    public override void Attack()
    {
        HoldTurns(3.4f);
        AnimateAtSpeed("Attack B", speed: 0.6f, seconds: 3.2f);
        ForOpponents(victim => victim.SealBoth(8), Effect.Debuff);
        After([0.5f, 1, 1.5f, 2, 2.5f, 3], () => StrikeAll(0.5f, DamageKind.Basic));
    }

    public override void OnHitPassive(Unit? attacker, float damage) =>
        Unit.FillAttackBar(HasArtifact(1) ? 0.25f : 0.15f);
}
