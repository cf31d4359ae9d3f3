using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Quickens with each attack, and after every second one lets loose a storm that spares nobody.</summary>
internal sealed class Crow(Unit unit) : HeroScript(unit)
{
    private const float Storm = 1.8f;

    private readonly AttackCounter attacks = new(every: 2);

    public override bool CastsInPlace => true;

    public override void AfterAttackActive()
    {
        if (Unit.AttackInterval <= 2) return;
        Unit.AddAttackInterval(-0.1f);
        ShowText(TextMood.Gain, "-0.1 ", Message.AttackInterval);
    }

    public override void AfterAttackPassive()
    {
        if (attacks.Count()) Unit.SkillCharges++;
    }

    public override void CastSkill()
    {
        Animate("Skill");
        EndActionSoon();
        Strike(Unit, Storm);
        StrikeAll(Storm);
    }
}
