/*
 * Pictures missions, achievements, passes and calendars for a player who is partway through them.
 * Underway writes that progress into the player's record, Visit joins the player to a server with
 * a login event and opens a feature, and Page makes a scene of it with at most one click more.
 */
using Ninefold.Harness;

namespace Ninefold.Tools.Gallery;

internal sealed class ProgressGallery : IGalleryBook
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        Page("missions-daily", Feature.Missions),
        Page("missions-weekly", Feature.Missions, "Weekly"),
        Page("achievements", Feature.Achievements),
        Page("mastery", Feature.Mastery),
        Page("mastery-locked", Feature.Mastery, "Week 4"),
        Page("madness", Feature.MissionMadness),
        Page("pass", Feature.BattlePass),
        Page("pass-season", Feature.BattlePass, "Season"),
        Page("pass-shop", Feature.BattlePass, "Point shop"),
        PlayerScene.Anew(
            "progress-pass-premium", server => Visit(server, Feature.BattlePass), player => player.Ui.Click("100")),
        Page("sign-in", Feature.SignInCalendar),
        Page("gift-calendar", Feature.GiftCalendar),
        Page("login-event", Feature.LoginEvent),
        Page("guide", Feature.LevelGuide),
    ];

    /// <summary>
    /// Adds the "progress-" prefix to the name, which the scene made with Anew has to spell out
    /// itself.
    /// </summary>
    private static GalleryScene Page(string name, Feature feature, string? click = null) =>
        PlayerScene.On($"progress-{name}", server =>
        {
            var player = Visit(server, feature);
            if (click is not null) player.Ui.Click(click);
            return player;
        });

    /// <summary>
    /// The event is stored before the player joins, so the client can find it from its start.
    /// </summary>
    private static TestPlayer Visit(TestServer server, Feature feature)
    {
        server.Set("appdata/events/loginevent", new
        {
            start = new { year = 2027, month = 3, day = 8 },
            end = new { year = 2027, month = 3, day = 18 },
        });
        var player = server.Join(Underway());
        player.GoTo(feature);
        return player;
    }

    private static PlayerSetup Underway()
    {
        var setup = PlayerSetup.Veteran();
        setup.Items[Item.BattlePassTokens] = 845;
        // The arrays are read by position, so the order and number of their entries must stay as
        // the game expects under each key.
        var stored = new Dictionary<string, object>
        {
            ["mission"] = (int[])[0, 2, 1, 0, 1, 2, 0, 0],
            ["weekly"] = (int[])[64, 0, 21, -1, 12, 8, 0],
            ["passivio"] = (int[])[640, 21_000, 30, 1, 12, 4, 3, 0, 2, 0, 0],
            ["passtierszo"] = (int[])[9, 14, 3, 6, 11, 7, 4, 2, 1, 0, 0],
            ["mastery/elapseddays"] = 9,
            ["bptier"] = 7,
            ["signin"] = 9,
            ["updatesign"] = 2,
            ["claimedTierIndex"] = 9,
        };
        foreach (var (key, value) in stored) setup.Record[key] = value;
        for (var kind = 0; kind < 25; kind++)
        {
            // Spreads the values between 8 and 57: kind 3 gives 8 + 51 % 50, which is 9. As 17 and
            // 50 share no factor, all 25 kinds get different values.
            setup.Record[$"values{kind}"] = 8 + (kind * 17 % 50);
            setup.Record[$"state{kind}"] = 3;
        }

        return setup;
    }
}
