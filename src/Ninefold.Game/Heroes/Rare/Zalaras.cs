using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Rare;

/// <summary>Sends three volleys with each attack, and dooms his first killer.</summary>
internal sealed class Zalaras(Unit unit) : Volleyer(unit, "Skill Magic B")
{
    public override void OnDeathPassive(Unit? killer) => CurseFirstKiller(killer, seconds: 10);
}
