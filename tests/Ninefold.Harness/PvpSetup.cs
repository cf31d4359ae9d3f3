using Ninefold.Game.Events;
using Ninefold.Game.Session;

namespace Ninefold.Harness;

/// <summary>Prepares a server for the weekly modes.</summary>
public static class PvpSetup
{
    extension(TestServer server)
    {
        public string LadderPath => $"sarena/{GameDate.Of(server.Time.GetUtcNow()).WeekKey}/g1";

        /// <summary>Call it before anybody joins.</summary>
        public void ScheduleWeek(WeeklyEvent mode, EventCurrency currency = EventCurrency.Emeralds)
        {
            var week = WeekPlan.PathOf(GameDate.Of(server.Time.GetUtcNow()));
            server.Set(new Dictionary<string, object?> { [$"{week}/eve2"] = mode, [$"{week}/eve5"] = currency });
        }

        /// <summary>Keeps the arena from paying when this week ends, for tests that count other rewards.</summary>
        public void EmptyArena() => server.Set("newarena/data", null);

        /// <summary>Puts house teams on the first ranks, and nobody on the others.</summary>
        public void FillLadder(int ranks) => server.Set(server.LadderPath, Enumerable.Range(1, ranks).ToDictionary(
            rank => $"{rank:00}",
            object? (rank) => new
            {
                uid = $"house{rank:00}",
                server = "server1",
                name = $"House Team {rank}",
                prof = rank * 37 % 160,
            }));
    }
}
