using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Grows with every second attack, and after every third throws a flask that weakens and stuns.</summary>
internal sealed class Alchemist(Unit unit) : HeroScript(unit)
{
    private readonly AttackCounter flasks = new(every: 3);
    private readonly AttackCounter tonics = new(every: 2);

    public override void AfterAttackActive()
    {
        if (flasks.Count()) Unit.SkillCharges++;
        if (tonics.Count()) Boost(Stats.Attack, 0.1f);
    }

    public override void CastSkill() => After(0.5f, () =>
    {
        EndActionSoon();
        if (Target is not { } target) return;
        Animate("Attack D");
        target.ShowEffect(Effect.Poison, Unit);
        target.BoostAttackAndDefence(-0.2f);
        target.AddStun(5);
    });
}
