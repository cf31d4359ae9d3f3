/*
 * The inherited AutoCast paces the stunning skill, and the gains after attacks feed the next cast,
 * whose damage is read from attack and defence at that moment.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Lends each ally a dodge, and every 10 seconds stuns its target with attack and defence together.</summary>
internal sealed class LightDragon(Unit unit) : AutoCaster(unit, period: 10)
{
    public override void OnEnter() => AutoCast.Remaining = 0;

    public override void OnStartActive()
    {
        // Replaces the zero wait set on entering, so the opening boosts come with a fresh wait.
        AutoCast.Restart();
        Boost(Stats.Defence, 0.5f);
        ForAllies(ally =>
        {
            ally.AddDodgeCharges(1);
            ally.ShowText(TextMood.Gain, "+1 attack ", Message.Invincible);
        });
    }

    public override void CastSkill()
    {
        After(1.5f, EndAction);
        ChooseTarget();
        Animate("Attack C");
        Target?.AddStun(15);
        // With 100 attack and 40 defence the hit is 140 * 2.5 = 350.
        Hit(Target, (Unit.Attack + Unit.Defence) * 2.5f);
    }

    public override void AfterAttackPassive() => Boost(Stats.AttackAndDefence, 0.03f);
}
