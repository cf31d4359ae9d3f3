using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Common;

/// <summary>Starts stronger than it looks, and grows with every attack.</summary>
internal sealed class Mageshroom(Unit unit) : HeroScript(unit)
{
    public override void OnStartPassive() => Boost(Stats.Attack, 0.2f, Message.NormalAttackDamage);

    public override void AfterAttackActive() => Boost(Stats.Attack, 0.05f);
}
