using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Uncommon;

/// <summary>Doubles its attack as it enters, and passes a little of it on with its first fall.</summary>
internal sealed class Conglomerate(Unit unit) : HeroScript(unit)
{
    public override void OnStartActive() => Boost(Stats.Attack, 1);

    public override void OnDeathPassive(Unit? killer)
    {
        if (FirstTime()) BoostAllies(Stats.Attack, 0.1f);
    }
}
