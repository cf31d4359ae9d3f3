using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Epic;

/// <summary>After every second attack it dives through its target's evasion; rises once at full health.</summary>
internal sealed class Parrot(Unit unit) : HeroScript(unit)
{
    private readonly AttackCounter attacks = new(every: 2);

    public override int StartingLives => 1;

    public override void AfterAttackActive()
    {
        if (attacks.Count()) Unit.SkillCharges++;
    }

    public override void CastSkill()
    {
        CastBlow("Attack C", 2);
        if (Target is { } target) target.DodgeCharges = target.EvasionTime = 0;
    }
}
