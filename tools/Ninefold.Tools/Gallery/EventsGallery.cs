/*
 * Pictures the event pages, cards and notices. Most scenes go through Page, which prepares the
 * server's week, event drops and rankings, then joins a player with progress already made, opens
 * the feature and runs any further steps. That order matters, since the player is to find the
 * server's data in place on joining. Cards and Announced need no such server data and start from a
 * player alone.
 */
using Ninefold.Game.Events;
using Ninefold.Game.Reporting;
using Ninefold.Harness;

namespace Ninefold.Tools.Gallery;

internal sealed class EventsGallery : IGalleryBook
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        Page("week", Feature.Events),
        Page("week-keys", Feature.Events, currency: EventCurrency.ExchangeKeys),
        Page("tournament", Feature.Tournament),
        Page("tournament-prizes", Feature.Tournament, player => player.Ui.Click("Gift")),
        Page("global", Feature.GlobalEvent),
        Page("key-exchange", Feature.KeyExchange, player => player.Ui.Click("Energy"), EventCurrency.ExchangeKeys),
        Page("roulette", Feature.Roulette),
        Page("roulette-ranking", Feature.Roulette, player =>
        {
            player.Ui.Click("Spin");
            player.Ui.Advance(3);
            player.Ui.Click("Ranking");
        }),
        Page("mini-race-spending", Feature.MiniRaces),
        Page("mini-race-progress", Feature.MiniRaces, player =>
        {
            // Progress is reported for whichever race is current, and the same subject's name is
            // then clicked, so the scene follows the calendar.
            var race = player.Session.Events.MiniRaces.Progress;
            player.Do(() => player.Player.Reports.ProgressRace.Reach((ProgressRace)race.Subject, 87));
            player.Ui.Click(race.NameOf(race.Subject));
        }),
        Page("race", Feature.RaceEvent),
        Page("race-story", Feature.RaceEvent, player =>
        {
            // Reports the stage the player really stands at, so the race's figure agrees with the
            // rest of the player's state.
            var stage = player.Player.Standing.StoryStage;
            player.Do(() => player.Player.Reports.RaceEvent.Reach(RaceBoard.StoryStage, stage));
            player.Ui.Click("Story stage");
        }),
        Cards("cards", _ => { }),
        Cards("cards-turned", player =>
        {
            player.Ui.Click("Card1");
            player.Ui.Click("Confirm");
        }),
        Page("drop", Feature.Events, player =>
            player.Do(() => player.Player.Reports.EventDrops.Add(DropSource.Arena, 20))),
        Announced("notice", new OperatorNotice("The raid opens on Friday.\nBring your strongest heroes and a friend.")),
        Announced("vote", new Vote(1, "What should come next?", [.. Wishes.Index()])),
        PlayerScene.Anew(
            "events-race-prizes",
            server =>
            {
                // The player joins first, the race day is changed behind their back, and the
                // restart then has them start up again under the new day. Setting the day before
                // joining would lose that change.
                var player = server.Join(PlayerSetup.Veteran());
                server.Set("g1/race/time/day", 1);
                return player;
            },
            player => player.Restart()),
    ];

    /// <summary>
    /// Index pairs each wish with its position for the vote, counting from 0, so "Guild wars" is
    /// number 2.
    /// </summary>
    private static string[] Wishes => ["More heroes", "A new boss", "Guild wars", "More story", "New castles"];

    /// <summary>
    /// The extra steps run last, with the feature already open, so their clicks land on its page.
    /// Unless told otherwise, the week uses roulette keys.
    /// </summary>
    private static GalleryScene Page(
        string name,
        Feature feature,
        Action<TestPlayer>? then = null,
        EventCurrency currency = EventCurrency.RouletteKeys) =>
        PlayerScene.On($"events-{name}", server =>
        {
            server.SetWeek(WeeklyEvent.Ladder, currency);
            // These days are fixed, while the ranking keys below are worked out from the server's
            // start. If that start is moved, these must be moved by hand to stay in step.
            server.Set("appdata/events/evedrops", new
            {
                multi = 2,
                start = new { year = 2027, month = 3, day = 8 },
                end = new { year = 2027, month = 3, day = 10 },
            });
            FillBoards(server);

            var player = server.Join(Underway());
            var subject = (SpendingRace)player.Session.Events.MiniRaces.Spending.Subject;
            // The amount spent is read from the race's own milestones, so it follows them if they
            // change. Where there is no such goal, 0 is added.
            var goal = player.Session.Events.MiniRaces.Spending.Milestones.GoalOf(2) ?? 0;
            player.Do(() => player.Player.Reports.SpendingRace.Add(subject, goal));
            player.GoTo(feature);
            then?.Invoke(player);
            return player;
        });

    /// <summary>
    /// The cards are dealt explicitly and given a second before the further steps, so that a click
    /// on a card finds it on the screen.
    /// </summary>
    private static GalleryScene Cards(string name, Action<TestPlayer> then) =>
        PlayerScene.Of($"events-{name}", new PlayerSetup { Record = { ["daycnt"] = 0 } }, player =>
        {
            player.Do(player.Session.Events.DailyCards.Deal);
            player.Ui.Advance(1);
            then(player);
        });

    /// <summary>
    /// The notice is posted to a player who has already joined, with no page opened for it.
    /// </summary>
    private static GalleryScene Announced(string name, Notice notice) =>
        PlayerScene.Of($"events-{name}", player => player.Do(() => player.Player.Notices.Post(notice)));

    private static void FillBoards(TestServer server)
    {
        // The keys come from the day the server starts, so the boards filled are those of the
        // player's own week.
        var today = GameDate.Of(TestServer.DefaultStart);
        server.FillBoard($"events/{today.WeekKey}/g1", 420_000);
        server.FillBoard($"g1/keyexchange/{today.WeekKey}", 240, 20);
        server.FillBoard($"g1/roulette/{today.WeekKey}", 600, 20);
        server.FillBoard("g1/race/ranking/0", 210);
        server.FillBoard("g1/race/ranking/1", 900);
        // The cast gives the bracketed list its type, which foreach alone could not infer. Each
        // calendar then makes its own key from its letter and the day.
        foreach (var races in (MiniRaceCalendar[])[MiniRaceCalendar.Spending, MiniRaceCalendar.Progress])
            server.FillBoard($"g1/miniraces/{races.Letter}/{races.KeyOn(today.Calendar!.Value)}", 300);
    }

    /// <summary>
    /// A veteran with events partly done, so that the pages show counts and progress instead of
    /// zeros.
    /// </summary>
    private static PlayerSetup Underway()
    {
        var setup = PlayerSetup.Veteran();
        var stored = new Dictionary<string, int>
        {
            ["miseveglobal"] = 1,
            ["misevepersonal"] = 2,
            ["KeyScore"] = 26,
            ["exchangeCount0"] = 9,
            ["exchangeCount1"] = 4,
            ["usedkeys"] = 63,
            ["roul/keyrpt"] = 21,
            ["roul/keysmissions"] = 2,
            ["minirace/raceA_mileIndex"] = 2,
        };
        // Set by key, so these values replace any the veteran already has under the same names.
        foreach (var (key, value) in stored) setup.Record[key] = value;
        return setup;
    }
}
