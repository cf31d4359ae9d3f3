using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Hastens its allies by a quarter as it enters, and turns invincible on every second attack.</summary>
internal sealed class RebornValhalla(Unit unit) : HeroScript(unit)
{
    private readonly AttackCounter attacks = new(every: 2);

    public override void OnStartActive()
    {
        if (IsPassiveFree) ForAllies(ally => ally.BoostAttackInterval(HasArtifact(1) ? -0.35f : -0.25f), Effect.Buff);
    }

    public override void AfterAttackActive()
    {
        if (attacks.Count()) GiveEvasion(Unit, seconds: HasArtifact(0) ? 5 : 4);
    }
}
