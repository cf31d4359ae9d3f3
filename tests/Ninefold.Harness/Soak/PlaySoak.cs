using Microsoft.Extensions.Logging;
using Ninefold.Game.Economy;
using Ninefold.Game.Runtime;

namespace Ninefold.Harness.Soak;

/// <summary>Bots who share one real server, day after day.</summary>
public sealed class PlaySoak(int seed, int botCount)
{
    private const int LongestBreakMinutes = 150;
    private const int FireOrbs = 500;

    private readonly RandomSource random = new(seed);

    /// <summary>By default a little before the end of a week, a month and a year.</summary>
    public DateTimeOffset Start { get; init; } = new(2027, 12, 24, 6, 0, 0, TimeSpan.Zero);

    /// <summary>The level of the well-stocked accounts that the bots begin with; null for new accounts.</summary>
    public int? Level { get; init; }

    public int OutingsPerDay { get; init; } = 6;

    public Coverage Coverage { get; } = new();

    /// <summary>Plays for as long as it is enumerated. A bot that meets a failure restarts and goes on.</summary>
    public IEnumerable<SoakFailure> Play(int days)
    {
        using var serverErrors = new ErrorLog();
        using var server = new TestServer(
            Start, options => options with { Logging = log => log.AddProvider(serverErrors) });
        Bot[] bots = [.. Enumerable.Range(0, botCount).Select(number => NewBot(server, number))];

        // Announced once they have joined, or a well-stocked account would have the notice closed for it.
        Operators.Announce(server);
        for (var day = 1; day <= days; day++)
        {
            for (var outing = 0; outing < OutingsPerDay; outing++)
            {
                foreach (var bot in bots)
                {
                    if (TakeTurn(bot, server, serverErrors) is { } failure) yield return failure;
                }

                server.Time.Advance(TimeSpan.FromMinutes(random.Below(LongestBreakMinutes)));
            }

            var night = Start.AddDays(day) - server.Time.GetUtcNow();
            if (night > TimeSpan.Zero) server.Time.Advance(night);
        }
    }

    private Bot NewBot(TestServer server, int number)
    {
        var setup = Level is { } level ? PlayerSetup.Veteran(level) with { Name = $"Bot{number}" } : null;
        setup?.Items[Item.FireOrbs] = FireOrbs;
        return new Bot(server, setup is null ? server.Launch() : server.Join(setup), random.Fork(), Coverage);
    }

    private static SoakFailure? TakeTurn(Bot bot, TestServer server, ErrorLog serverErrors)
    {
        try
        {
            bot.GoOnOuting();
            serverErrors.ThrowIfAny();
            return null;
        }
        catch (Exception fault)
        {
            var account = string.Join('\n', [$"{fault}", .. serverErrors.Take()]);
            var failure = new SoakFailure(server.Time.GetUtcNow(), account, bot.Trail);
            bot.Recover();
            return failure;
        }
    }
}
