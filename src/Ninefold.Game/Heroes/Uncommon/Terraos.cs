using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Heaves up the ground after every second attack, and rises once with a tenth of its health.</summary>
internal sealed class Terraos(Unit unit) : HeroScript(unit)
{
    private readonly AttackCounter attacks = new(every: 2);

    public override int StartingLives => 1;
    public override double? ReviveHealth => Unit.MaxHealth / 10;

    public override void AfterAttackPassive()
    {
        if (attacks.Count()) Unit.SkillCharges++;
    }

    public override void CastSkill()
    {
        HoldTurns(0.8f);
        CastBlow("Attack D", 1.2f, hitDelay: 1, endDelay: 2.5f);
    }
}
