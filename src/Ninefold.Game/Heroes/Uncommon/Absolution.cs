using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Hardens with every hit, and throws a tenth of it back.</summary>
internal sealed class Absolution(Unit unit) : HeroScript(unit)
{
    public override void OnHitActive(Unit? attacker, float damage) => Unit.BoostDefence(0.05f);

    public override void OnHitPassive(Unit? attacker, float damage) => Reflect(attacker, 0.1f * damage);
}
