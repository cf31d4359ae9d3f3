/*
 * Raises the unit's attack by 0.6 once, from the passive start hook.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Hits 60% harder.</summary>
internal sealed class Radiance(Unit unit) : HeroScript(unit)
{
    public override void OnStartPassive() => Boost(Stats.Attack, 0.6f, Message.NormalAttackDamage);
}
