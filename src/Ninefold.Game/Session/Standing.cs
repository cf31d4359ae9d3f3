namespace Ninefold.Game.Session;

/// <summary>How far the player has come. Each mode moves its own value; missions, shops and races read them.</summary>
public sealed class Standing(PlayerRecord record)
{
    public const int BossCount = 6;

    private const int TipCount = 10;

    /// <summary>The next story stage to fight.</summary>
    public Stored<int> StoryStage { get; } = record.Int("stage", initial: 1);

    public Stored<int> TowerStage { get; } = record.Int("tower", initial: 1);

    public StoredCells<int> BossStages { get; } = record.Family("bossvalues", BossCount);

    public Stored<int> BestWave { get; } = record.Int("highestwave", initial: 1);

    public Stored<int> LabyrinthStage { get; } = record.Int("lb/laby", initial: 1);

    /// <summary>The first-visit tips of the modes that have been shown.</summary>
    public StoredCells<bool> TipsSeen { get; } = PlayerRecord.Row(TipCount, tip => record.Flag($"help{tip}"));

    /// <summary>As last read from the arena's board.</summary>
    public int ArenaScore { get; set; }
}
