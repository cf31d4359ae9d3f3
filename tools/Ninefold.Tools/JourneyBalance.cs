using Ninefold.Game.Solo;
using Ninefold.Harness;

namespace Ninefold.Tools;

/// <summary>
/// Where a lone player stands at the end of each day: the level, the story stage, the heroes and the modes, so that
/// the level a wall needs can be set beside the level a player has on reaching it.
/// </summary>
internal static class JourneyBalance
{
    private const int TriesPerDay = 80;
    private const int FightsPerMissionTry = 3;

    public static void Run(int days)
    {
        using var server = new TestServer();
        var player = new LonePlayer(server.Launch());
        player.Arrive();
        for (var day = 1; day <= days; day++)
        {
            for (var tries = 0; tries < TriesPerDay; tries++)
            {
                if (player.ClaimMission()) continue;
                if (player.Mission is { } mission && tries % FightsPerMissionTry == 0) player.Attempt(mission);
                else player.FightStory();
            }

            Console.WriteLine($"day {day}: {Standing(player.Player)}");
            server.AdvanceDays();
            server.Advance(TimeSpan.FromMinutes(5));
        }
    }

    private static string Standing(TestPlayer player)
    {
        var session = player.Session;
        var heroes = player.Player.Formations.Attack.Heroes.ToList();
        var grades = heroes.CountBy(hero => hero.Grade).OrderByDescending(group => group.Key)
            .Select(group => $"{group.Value} {group.Key}");
        var bosses = BossStages.All.Select(boss => session.Solo.Bosses[boss]);
        return $"level {player.Player.Level}, stage {session.Stages.Story.NextStage}, "
            + $"heroes {string.Join(" ", grades)}"
            + $" at {heroes.Min(hero => hero.Level)} to {heroes.Max(hero => hero.Level)}, "
            + $"bosses {string.Join("/", bosses)}, tower floors {session.Solo.Tower.FloorsWon}";
    }
}
