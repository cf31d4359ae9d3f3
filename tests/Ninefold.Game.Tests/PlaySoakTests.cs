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

        var failure = soak.Play(days: 2).FirstOrDefault();

        Assert.True(failure is null, $"{failure}");
        Assert.True(soak.Coverage.ScreensSeen > 15, $"The bots saw only {soak.Coverage.ScreensSeen} screens.");
    }
}
