/*
 * Gives its subclasses one shared attack: a single animation and a strike at all opponents, scaled
 * by multiplier.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>Strikes every opponent with each attack.</summary>
public abstract class AreaAttacker(Unit unit, float multiplier) : HeroScript(unit)
{
    public override void Attack()
    {
        EndActionSoon();
        Animate("Attack B");
        StrikeAll(multiplier);
    }
}
