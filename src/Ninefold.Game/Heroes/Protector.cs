using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>Makes its allies invincible as its skill, and again each time it comes back to life.</summary>
public abstract class Protector(Unit unit, float period, float seconds, string animation) : AutoCaster(unit, period)
{
    public override bool CastsInPlace => true;

    public override void CastSkill()
    {
        EndActionSoon();
        Protect();
    }

    public override void OnRevived(Unit? killer) => Protect();

    private void Protect()
    {
        if (!IsActiveFree) return;
        Animate(animation);
        ForAllies(ally => GiveEvasion(ally, seconds));
    }
}
