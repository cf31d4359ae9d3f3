/*
 * Lives are the main resource here: StartingLives sets the stock, attacks that leave the target
 * dead add to it, and an awakened Harbinger gains strength whenever one is spent.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Enters with double attack and three more lives, and wins another with each kill.</summary>
internal sealed class Harbinger(Unit unit) : HeroScript(unit)
{
    public override int StartingLives => HasArtifact(0) ? 5 : 3;

    public override void OnStartActive() => Unit.BoostAttack(1);

    public override void AfterAttackActive()
    {
        // Only the state of the target after the attack is tested, not who dealt the last blow.
        if (Target is { IsAlive: false }) Unit.BonusLives += HasArtifact(1) ? 2 : 1;
    }

    public override void OnHitPassive(Unit? attacker, float damage)
    {
        if (IsTwiceAwakened && attacker is { IsAlive: true }) attacker.BoostAttack(-0.03f);
    }

    public override void OnRevived(Unit? killer)
    {
        if (IsAwakened) Unit.BoostAttackAndDefence(0.2f);
    }
}
