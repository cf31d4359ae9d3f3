/*
 * Raises attack by its full value once, as the passive start hook runs.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Hits twice as hard.</summary>
internal sealed class Hedgehog(Unit unit) : HeroScript(unit)
{
    public override void OnStartPassive() => Boost(Stats.Attack, 1, Message.NormalAttackDamage);
}
