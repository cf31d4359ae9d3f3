/*
 * Connects an arena match to the battle engine. ArenaSearch creates it with the streak it has just
 * set to zero; Prepare fields both sides, and OnEnded has ArenaResults settle the outcome and
 * keeps what that answers in Gains.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Pvp;

/// <summary>The player's attack formation against an opponent's stored defence.</summary>
public sealed class ArenaFight : BattleMode
{
    private readonly IEnumerable<Reserve> attackers;
    private readonly Snapshot lineup;
    private readonly int streakBefore;
    private readonly ArenaResults results;

    internal ArenaFight(
        IEnumerable<Reserve> attackers, Snapshot lineup, Opponent opponent, int streakBefore, ArenaResults results)
    {
        (this.attackers, this.lineup, this.streakBefore, this.results) = (attackers, lineup, streakBefore, results);
        Opponent = opponent;
    }

    public override BattleType Type => BattleType.Arena;

    public Opponent Opponent { get; }

    /// <summary>What the player gained, once the battle has ended.</summary>
    public (int Points, IReadOnlyList<Reward> Spoils) Gains { get; private set; } = (0, []);

    public override void Prepare(Battle battle)
    {
        battle.Player.Reserves.AddRange(attackers);
        battle.Enemy.Reserves.AddRange(PublicLineup.Read(lineup));
    }

    /// <summary>
    /// Any outcome other than Won is settled as a loss. Only Win receives the old streak, so after
    /// a loss the stored one stays at zero.
    /// </summary>
    public override void OnEnded(Battle battle, BattleOutcome outcome) =>
        Gains = outcome == BattleOutcome.Won ? results.Win(Opponent, streakBefore) : (results.Lose(Opponent), []);
}
