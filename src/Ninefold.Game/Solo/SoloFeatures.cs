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

    public void Start()
    {
        Tower.Start();
        Survival.ReportBest();
    }

    /// <summary>A mini race that has just begun counts what was reached before it.</summary>
    public void ReportToRace()
    {
        var (race, standing) = (player.Reports.ProgressRace, player.Standing);
        race.Reach(ProgressRace.Bosses, standing.BossStages.Sum());
        race.Reach(ProgressRace.Tower, standing.TowerStage);
        race.Reach(ProgressRace.Survival, standing.BestWave);
    }
}
