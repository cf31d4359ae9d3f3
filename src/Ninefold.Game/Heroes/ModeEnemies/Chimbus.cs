/*
 * Attack starts a chain in which Lunge and Land schedule each other, passing on a falling chance,
 * until a roll fails or the target is gone. Tick shortens the attack interval separately.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.ModeEnemies;

/// <summary>Chains up to ten hits, each less likely than the last; it counters, and keeps getting faster.</summary>
internal sealed class Chimbus(Unit unit) : HeroScript(unit)
{
    private readonly Countdown quickening = new(unit, period: 6);

    public override void Tick(float seconds)
    {
        if (Unit.AttackInterval <= 0.5f || !quickening.Elapses(seconds)) return;
        Unit.AddAttackInterval(-1);
        Unit.AddAttackCountdown(-1);
        // From 1.2 a step of -1 would leave 0.2, which is raised to 0.3; the 0.5 check above then
        // stops further steps.
        Unit.AttackInterval = Math.Max(Unit.AttackInterval, 0.3f);
    }

    public override void Attack() => Lunge(percentToGoOn: 90);

    public override void OnHit(Unit? attacker, float damage)
    {
        Unit.FillAttackBar(1);
        Counter(attacker, 0.2f);
    }

    private void Lunge(int percentToGoOn)
    {
        ChooseTarget();
        JumpToTarget();
        Animate("Attack A");
        After(0.2f, () => Land(percentToGoOn));
    }

    private void Land(int percentToGoOn)
    {
        Strike(1);
        if (Target is null || !Battle.Random.Chance(percentToGoOn))
        {
            EndActionSoon();
            return;
        }

        HoldTurns(1.3f);
        // The chance falls from 90 to 0 by the tenth lunge, which therefore ends the chain.
        After(0.7f, () => Lunge(percentToGoOn - 10));
    }
}
