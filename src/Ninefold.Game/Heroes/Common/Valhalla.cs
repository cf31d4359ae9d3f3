using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Hastens its allies as it enters, and turns invincible on every fourth attack.</summary>
internal sealed class Valhalla(Unit unit) : HeroScript(unit)
{
    private readonly AttackCounter attacks = new(every: 4);

    public override void OnStartActive()
    {
        if (IsPassiveFree) ForAllies(ally => ally.BoostAttackInterval(-0.1f), Effect.Buff);
    }

    public override void AfterAttackActive()
    {
        if (attacks.Count()) GiveEvasion(Unit, seconds: 3);
    }
}
