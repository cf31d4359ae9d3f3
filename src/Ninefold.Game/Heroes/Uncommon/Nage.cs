using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Delays her target, and spits venom over every opponent after each second attack.</summary>
internal sealed class Nage(Unit unit) : HeroScript(unit)
{
    private readonly AttackCounter attacks = new(every: 2);

    public override void AfterAttackActive()
    {
        Target?.AddAttackCountdown(0.1f);
        if (attacks.Count()) ChargeSkill();
    }

    public override void CastSkill()
    {
        Animate("Attack C");
        After(0.2f, () => StrikeAll(0.6f));
    }
}
