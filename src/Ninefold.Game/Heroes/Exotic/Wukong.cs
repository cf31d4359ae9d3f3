/*
 * Plays the whole flurry in each attack, one step at once and four on timers 0.8 s apart, then
 * ends the action at 4 s. Hits he takes are answered separately through OnHitPassive.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Exotic;

/// <summary>Stuns his target for five strikes, turns hits into healing meanwhile, and counters every blow.</summary>
internal sealed class Wukong(Unit unit) : HeroScript(unit)
{
    private readonly AttackCycle flurry = new(
        new("Attack A", 0.5f), new("Attack B", 0.8f), new("Attack C", 1), new("Attack D", 1.3f), new("Attack E", 1.6f));

    public override void OnEnter()
    {
        if (HasArtifact(1)) Unit.AddShield(Unit.Defence);
    }

    public override void Attack()
    {
        ChooseTarget();
        JumpToTarget();
        HoldTurns(3);
        // Only the target chosen here is stunned, while each strike lands on whoever is the target
        // by then.
        Target?.AddStun(HasArtifact(0) ? 24 : 15);
        Unit.AddDamageToHeal(24);

        Perform(flurry.Next());
        After([0.8f, 1.6f, 2.4f, 3.2f], () => Perform(flurry.Next()));
        After(4, EndAction);
    }

    public override void OnHitPassive(Unit? attacker, float damage)
    {
        // Yields 0 for a missing or fallen attacker, so nothing is healed then; 50 dealt heals 5.
        var dealt = Counter(attacker, 1);
        if (IsAwakened) Unit.Heal(0.1f * dealt);
    }
}
