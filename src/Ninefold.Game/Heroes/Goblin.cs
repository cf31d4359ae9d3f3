using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>Goblins look after their own: as one falls, its allies turn invincible for a while.</summary>
public abstract class Goblin(Unit unit, float coverSeconds) : HeroScript(unit)
{
    public override void OnDeathPassive(Unit? killer) =>
        ForAllies(ally => GiveEvasion(ally, coverSeconds, Message.InvincibleSuffix));
}
