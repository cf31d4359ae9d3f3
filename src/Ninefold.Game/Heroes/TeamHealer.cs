using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>Heals every ally by a share of their maximum health after each attack.</summary>
public abstract class TeamHealer(Unit unit, float share) : HeroScript(unit)
{
    public override void AfterAttackActive() => HealAllies(share);
}
