using Ninefold.Game.Battles;

namespace Ninefold.Game.Pvp;

/// <summary>A fight for a rank, with every hero of both sides at level 1. Losing it changes nothing.</summary>
public sealed class LadderFight(
    IEnumerable<Reserve> attackers,
    IEnumerable<Reserve> defenders,
    LadderHolder holder,
    (int Own, int Target) ranks,
    Action<LadderFight> onWon) : BattleMode
{
    public override BattleType Type => BattleType.Ladder;

    public LadderHolder Holder => holder;

    /// <summary>As they stood when the fight began.</summary>
    public (int Own, int Target) Ranks => ranks;

    public IReadOnlyList<Reward> Spoils { get; internal set; } = [];

    public bool TookRank { get; internal set; }

    public override void Prepare(Battle battle)
    {
        battle.Player.Reserves.AddRange(attackers.Select(hero => hero with { Level = 1 }));
        battle.Enemy.Reserves.AddRange(defenders.Select(hero => hero with { Level = 1 }));
    }

    public override void OnEnded(Battle battle, BattleOutcome outcome)
    {
        if (outcome == BattleOutcome.Won) onWon(this);
    }
}
