using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Bosses;

/// <summary>Strikes the first three in line, and answers sooner with every hit it takes.</summary>
[Plays("Boss3")]
internal sealed class StormBoss(Unit unit) : HeroScript(unit)
{
    public override void Attack()
    {
        Animate("Attack B");
        After(0.2f, () => StrikeEach(TargetableOpponents.Take(3), 1.2f, then: Sear));
    }

    public override void OnHit(Unit? attacker, float damage) => Unit.AddAttackCountdown(-0.5f);

    // It goes by the executioner's stage, not by its own.
    private void Sear(Unit victim)
    {
        if (Battle.IsLateStage(boss: 2)) victim.TakeDamage(0.08f * victim.BaseHealth, DamageKind.DirectQuiet);
    }
}
