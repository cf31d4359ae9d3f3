using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Bosses;

/// <summary>Kills whoever it strikes, unless they are doomed already. On late stages a buff costs every life.</summary>
[Plays("Boss2")]
internal sealed class ExecutionerBoss(Unit unit) : HeroScript(unit)
{
    public override void AfterAttack()
    {
        if (Target is not { } victim) return;
        if (Battle.IsLateStage(boss: 2) && IsProtected(victim)) victim.KillForGood();
        else if (victim.DoomTime <= 0) victim.Kill();
    }

    private static bool IsProtected(Unit victim) =>
        victim.IsEvading || victim.Shield > 0 || victim.DamageToHealTime > 0 || victim.StunImmunityTime > 0;
}
