using Ninefold.Game.Battles;
using Ninefold.Game.Guilds;
using Ninefold.Game.Progress;

namespace Ninefold.Game.Solo;

/// <summary>The three climbs that a player makes alone: the bosses, the tower and survival.</summary>
public sealed class SoloFeatures(Player player, BattleRunner battles, Achievements achievements, Leaderboards boards)
{
    public BossStages Bosses { get; } = new(player, battles, achievements, boards);

    public Tower Tower { get; } = new(player, battles, boards[BoardKind.Tower]);

    public Survival Survival { get; } = new(player, battles, boards[BoardKind.Survival]);

    /// <summary>
    /// A mini race counts what was reached before it began. It is told only after a rollover, since the record as
    /// loaded may still hold last month's tower.
    /// </summary>
    public void ReportToRace()
    {
        var (race, standing) = (player.Reports.ProgressRace, player.Standing);
        race.Reach(ProgressRace.Bosses, standing.BossStages.Sum());
        race.Reach(ProgressRace.Tower, standing.TowerStage);
        race.Reach(ProgressRace.Survival, standing.BestWave);
    }
}
