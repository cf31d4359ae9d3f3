using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>Stirs every ally's attack again and again, and once more with its first fall.</summary>
public abstract class Warlord(Unit unit, float period, float legacy) : HeroScript(unit)
{
    public override void OnStartActive() => Every(1, period, () => ForAllies(Stir));

    public override void OnDeathPassive(Unit? killer)
    {
        if (FirstTime()) BoostAllies(Stats.Attack, legacy);
    }

    protected abstract void Stir(Unit ally);
}
