using Ninefold.Game.Battles;

namespace Ninefold.Game.Guilds;

/// <summary>A fight against another player's defence, which costs nothing and pays nothing.</summary>
public sealed class FriendlyFight(IEnumerable<Reserve> attackers, IEnumerable<Reserve> defenders) : BattleMode
{
    public override BattleType Type => BattleType.Friendly;

    public override void Prepare(Battle battle)
    {
        battle.Player.Reserves.AddRange(attackers);
        battle.Enemy.Reserves.AddRange(defenders);
    }
}
