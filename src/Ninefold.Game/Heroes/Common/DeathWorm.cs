using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Heals by 5% of every hit that it survives.</summary>
internal sealed class DeathWorm(Unit unit) : HeroScript(unit)
{
    public override void OnHitSurvived(float damage) => Unit.Heal(0.05f * damage);
}
