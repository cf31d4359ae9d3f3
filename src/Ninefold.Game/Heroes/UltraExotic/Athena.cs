/*
 * Attack deals no damage: it schedules Bless, which a twice awakened Athena also runs on death,
 * without the animation or the delay.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Arms her allies as she enters, then heals and shields them instead of attacking.</summary>
internal sealed class Athena(Unit unit) : HeroScript(unit)
{
    public override void OnStartPassive()
    {
        if (IsAwakened) Unit.Grant(InnateImmunity.Stun | InnateImmunity.Freeze);
        ForAllies(Arm);
    }

    public override void Attack()
    {
        Animate("Attack C");
        EndActionSoon();
        After(0.2f, Bless);
    }

    public override void OnDeathPassive(Unit? killer)
    {
        if (IsTwiceAwakened) Bless();
    }

    private void Arm(Unit ally)
    {
        Boost(ally, Stats.AttackAndDefence, 0.5f);
        if (HasArtifact(1)) ally.BoostAttackAndDefence(0.25f);
        // Defence is read after the boosts above, so they enlarge the shield too; adding the
        // shield first would size it by the unboosted value.
        ally.AddShield(ally.Defence);
    }

    private void Bless()
    {
        ForAllies(ally => ally.AddShield(1));
        HealAllies(HasArtifact(0) ? 0.65f : 0.44f);
    }
}
