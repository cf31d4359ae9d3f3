using Ninefold.Game.Events;
using Ninefold.Game.Session;

namespace Ninefold.Harness;

/// <summary>The week's events for tests and pictures.</summary>
public static class EventSetup
{
    extension(TestServer server)
    {
        /// <summary>The running week's node of the schedule.</summary>
        public string WeekPath => WeekPlan.PathOf(GameDate.Of(server.Time.GetUtcNow()));

        /// <summary>Changes the running week for the players who join or restart afterwards.</summary>
        public void SetWeek(WeeklyEvent mode, EventCurrency currency = EventCurrency.Emeralds)
        {
            server.Set($"{server.WeekPath}/eve2", (int)mode);
            server.Set($"{server.WeekPath}/eve5", (int)currency);
        }

        public void SetDropMultiplier(int multiplier) => server.Set("appdata/events/evedrops/multi", multiplier);
    }
}
