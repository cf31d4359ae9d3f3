namespace Ninefold.Game.Guilds;

/// <summary>The standing boards of the player's server group. The modes fill them; here they are only read.</summary>
public sealed class Leaderboards(Player player)
{
    private const int StagesPerChapter = 20;

    private readonly Dictionary<BoardKind, Leaderboard> boards =
        Enum.GetValues<BoardKind>()
            .ToDictionary(kind => kind, kind => new Leaderboard(player, () => PathOf(kind, player)));

    public Leaderboard this[BoardKind kind] => boards[kind];

    /// <summary>A story stage as chapter and stage: 21 is "2-1".</summary>
    public static string StageText(long stage) =>
        $"{((stage - 1) / StagesPerChapter) + 1}-{((stage - 1) % StagesPerChapter) + 1}";

    /// <summary>Reads any board for the player to look at, which a tutorial mission asks for.</summary>
    public async Task Show(Leaderboard board)
    {
        if (await board.Refresh()) player.Reports.Tutorial.Add(TutorialGoal.CheckRankings);
    }

    private static string PathOf(BoardKind kind, Player player) => kind switch
    {
        BoardKind.Level => $"{player.ServerGroup}/level",
        BoardKind.Power => $"{player.ServerGroup}/power",
        BoardKind.Story => $"{player.ServerGroup}/idle",
        BoardKind.Tower => $"{player.ServerGroup}/tower/{player.Clock.Date.MonthKey}",
        BoardKind.Arena => $"newarena/data/{player.ServerGroup}",
        BoardKind.Survival => $"{player.ServerGroup}/survival",
        BoardKind.Labyrinth => $"{player.ServerGroup}/newlaby/{player.Clock.Date.CycleKey}",
        _ => $"{player.ServerGroup}/boss{kind - BoardKind.ScrollBoss}",
    };
}
