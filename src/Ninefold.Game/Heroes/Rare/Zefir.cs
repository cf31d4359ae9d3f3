using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Draws down lightning after every third attack and keeps its power; rises once at half health.</summary>
internal sealed class Zefir(Unit unit) : HeroScript(unit)
{
    private readonly AttackCounter attacks = new(every: 3);

    public override int StartingLives => 1;
    public override double? ReviveHealth => Unit.MaxHealth / 2;

    public override void AfterAttackPassive()
    {
        if (attacks.Count()) Unit.SkillCharges++;
    }

    public override void CastSkill()
    {
        Unit.Attack *= 1.15f;
        Unit.BoostDefence(0.15f);
        CastBlow("Attack C", 1.5f);
    }
}
