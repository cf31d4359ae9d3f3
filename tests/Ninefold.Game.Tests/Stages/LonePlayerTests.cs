/*
 * Runs a LonePlayer through the missions in order, claiming when it can and attempting the current
 * mission when it cannot, until number 50 is done or the days run out.
 */
namespace Ninefold.Game.Tests.Stages;

/// <summary>A player who buys no pack and meets nobody, with every battle really fought.</summary>
public sealed class LonePlayerTests : ServerTest
{
    private const int Missions = 50;
    private const int MostDays = 5;
    private const int TriesPerDay = 40;

    [Fact]
    public void A_player_alone_on_a_fresh_server_finishes_the_first_fifty_missions()
    {
        var player = new LonePlayer(Server.Launch());
        player.Arrive();
        for (var day = 1; player.Mission!.Number <= Missions; day++)
        {
            Assert.True(day <= MostDays, $"Stuck at level {player.Level} on {player.Mission}.");
            for (var tries = 0; tries < TriesPerDay && player.Mission.Number <= Missions; tries++)
            {
                // A claim renews the day's tries; the loop then steps the counter to 1, so 39 more
                // can follow.
                if (player.ClaimMission()) tries = 0;
                else player.Attempt(player.Mission);
            }

            Server.AdvanceDays();
            Server.Advance(TimeSpan.FromMinutes(5));
        }
    }
}
