using Ninefold.Game.Battles;

namespace Ninefold.Game.Pvp;

/// <summary>Two teams of one tier, which stand frozen until the player has picked a side.</summary>
public sealed class BetFight(int tier, int stake, Action<bool> settle) : BattleMode
{
    // Each life that the right team loses gives the left team another second to win in.
    private const float SecondsPerEnemyLife = 1;

    public override BattleType Type => BattleType.Bet;

    public override bool HasCountdown => false;

    public override float OpeningGate => 1;

    public int Stake => stake;

    public Side? Picked { get; private set; }

    public override void Prepare(Battle battle)
    {
        var dealers = RolePools.DamageDealers(tier);
        IReadOnlyList<int>[] roles = [RolePools.Tanks(tier), dealers, RolePools.Supports(tier), dealers, dealers];
        foreach (var team in (Team[])[battle.Enemy, battle.Player])
        {
            foreach (var pool in roles) team.Place(new Reserve(battle.Random.Pick(pool), Level: 1));
        }
    }

    public void Pick(Battle battle, Side side)
    {
        if (Picked is not null || battle.Outcome is not null) return;
        Picked = side;
        battle.StartFight();
    }

    public override void OnLifeLost(Unit unit)
    {
        if (unit.Side == Side.Enemy) unit.Battle.Clock -= SecondsPerEnemyLife;
    }

    // The second team also wins by holding out to the end; whoever walks away has lost.
    public override void OnEnded(Battle battle, BattleOutcome outcome) =>
        settle(outcome != BattleOutcome.Quit && Picked == (outcome == BattleOutcome.Won ? Side.Player : Side.Enemy));
}
