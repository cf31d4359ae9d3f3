using Ninefold.Game.Battles;

namespace Ninefold.Game.WeeklyModes;

/// <summary>A fight that cannot be lost: however it ends, it has a score and is paid.</summary>
public abstract class WeeklyFight(Func<long, IReadOnlyList<Reward>> settle) : BattleMode
{
    public long Score { get; private set; }
    public IReadOnlyList<Reward> Spoils { get; private set; } = [];

    public override void OnEnded(Battle battle, BattleOutcome outcome)
    {
        Score = ScoreOf(battle, outcome);
        Spoils = settle(Score);
    }

    protected abstract long ScoreOf(Battle battle, BattleOutcome outcome);
}
