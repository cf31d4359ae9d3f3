using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>Lobs a bomb that goes off a second into the fight, and delays whoever it attacks.</summary>
public abstract class OpeningBomber(Unit unit, float blast, float delay) : HeroScript(unit)
{
    public override void OnStartActive()
    {
        Animate("Attack A");
        After(0.1f, () =>
        {
            if (!IsPassiveFree) return;
            ShowEffectOverOpponents(Unit.Template.AttackEffect);
            After(1, () => StrikeAll(blast, DamageKind.Pierce, Effect.Explosion));
        });
    }

    public override void AfterAttackPassive() => Target?.AddAttackCountdown(delay);
}
