/*
 * Lets bots play the game through its screens: a seeded soak run across New Year, and one fight
 * with its quit question open.
 */
using Ninefold.Engine.Hosting;
using Ninefold.Game.Events;
using Ninefold.Game.Runtime;
using Ninefold.Harness.Soak;

namespace Ninefold.Game.Tests;

public sealed class PlaySoakTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(Profile.MaxLevel)]
    public void Bots_play_into_a_new_year_without_a_failure(int? level)
    {
        var newYearsEve = new DateTimeOffset(2027, 12, 31, 6, 0, 0, TimeSpan.Zero);
        var soak = new PlaySoak(seed: 1, botCount: 2) { Start = newYearsEve, Level = level, OutingsPerDay = 4 };

        // The first failure is enough, and null means the run was clean.
        var failure = soak.Play(days: 2).FirstOrDefault();

        Assert.True(failure is null, $"{failure}");
        // Guards against a run that passes only because the bots hardly went anywhere.
        Assert.True(soak.Coverage.ScreensSeen > 15, $"The bots saw only {soak.Coverage.ScreensSeen} screens.");
    }

    [Fact]
    public void A_bot_answers_the_quit_question_of_a_bet_fight_that_has_just_begun()
    {
        using var server = new TestServer();
        server.ScheduleWeek(WeeklyEvent.Bet);
        var player = server.Join();
        player.GoTo(Feature.Bet);
        player.Ui.Click("BATTLE 4/4");
        var battle = player.Session.Battles.Current!;
        player.Ui.Click("Right team");
        player.Ui.Press(Key.Escape);
        // Makes sure the question holds the fight, without a pause, before the bot has to get past
        // it.
        Assert.True(player.Session.Battles.IsHeld && !battle.IsPaused);

        new Bot(server, player, new RandomSource(seed: 1), new Coverage()).FightOn();
        Assert.True(battle.IsOver);
    }
}
