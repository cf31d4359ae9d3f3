using Ninefold.Game.Localization;

namespace Ninefold.Harness.Soak;

/// <summary>Switches on what only an operator can, so that the bots meet those screens too.</summary>
internal static class Operators
{
    private const int LoginEventDays = 12;

    public static void Announce(TestServer server)
    {
        var today = server.Time.GetUtcNow();
        var lastDay = today.AddDays(LoginEventDays);
        server.Set("appdata/events/loginevent", new { start = DateOf(today), end = DateOf(lastDay) });
        server.Set("appdataZ/notice/index", 1);
        Publish(server, "appdataZ/notice", "Hear ye");
        server.Set("appdataZ/vote/data/index", 1);
        foreach (var (option, text) in ((string, string)[])[("title", "Which?"), ("1", "Cats"), ("2", "Owls")])
            Publish(server, $"appdataZ/vote/data/options/{option}", text);
    }

    // A player reads only the text of their own language, and a bot may have chosen any.
    private static void Publish(TestServer server, string node, string text)
    {
        foreach (var language in Enum.GetValues<Language>()) server.Set($"{node}/{Texts.NewsKeyOf(language)}", text);
    }

    private static object DateOf(DateTimeOffset time) => new { year = time.Year, month = time.Month, day = time.Day };
}
