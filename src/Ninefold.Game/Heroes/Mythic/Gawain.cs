/*
 * Attack plays the next step of the combo, and AfterAttackPassive turns every third attack into a
 * skill charge, which CastSkill uses for the sweep. The combo of four and the count of three run
 * independently, so the sweep follows a different step each time.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Mythic;

/// <summary>Never misses: a combo of four, and after every third attack a sweep at the first three in line.</summary>
internal sealed class Gawain(Unit unit) : HeroScript(unit)
{
    private readonly AttackCounter attacks = new(every: 3);

    private readonly AttackCycle combo = new(
        new("Attack A", 1), new("Attack B", 1.2f), new("Attack C", 1.4f), new("Attack D", 1.7f, Recovery: 0.3f));

    public override bool SpendsCharges => true;
    public override bool CastsInPlace => true;

    public override void OnStartPassive() => Boost(Stats.Attack, 0.5f);

    public override void Attack() => PerformAndEnd(combo.Next(), DamageKind.Unerring);

    public override void AfterAttackPassive()
    {
        if (attacks.Count()) Unit.SkillCharges++;
    }

    public override void CastSkill()
    {
        // The passive may have been blocked since the charge was earned; the action must still be
        // ended here.
        if (!IsPassiveFree)
        {
            EndAction();
            return;
        }

        Animate("Attack E");
        After(0.2f, EndActionSoon);
        After(0.5f, () => StrikeEach(TargetableOpponents.Take(3), 2, DamageKind.Unerring));
    }
}
