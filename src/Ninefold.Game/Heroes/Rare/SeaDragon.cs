using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Slows the opponents who are there when it arrives, and breathes on them all three times a turn.</summary>
internal sealed class SeaDragon(Unit unit) : Volleyer(unit, "Attack B")
{
    public override void OnSpawn() => ForOpponents(victim => victim.BoostAttackInterval(0.2f));
}
