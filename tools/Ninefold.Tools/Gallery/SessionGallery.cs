/*
 * Supplies gallery scenes of a session's course: title, sign-in, start pop-ups, home, settings,
 * profile, and the ways a session is stopped. Restarted changes one value in a joined player's
 * record and starts again, so that the start reacts to it. Stopped changes one value on the server
 * under a running player and lets server time pass. Clicking opens a tab of a page, and Naming
 * fills in the name pop-up. The remaining scenes set up their server and player in place.
 */
using Ninefold.Harness;

namespace Ninefold.Tools.Gallery;

internal sealed class SessionGallery : IGalleryBook
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        PlayerScene.On("session-title", server =>
        {
            var player = server.Join(PlayerSetup.Veteran());
            // The summary is published and the server count set before the relaunch, so that both
            // are there when the title screen comes up again.
            player.Do(player.Player.PublishSummary);
            server.Set("appdata/maxserverz", 3);
            player.Relaunch();
            return player;
        }),
        PlayerScene.On("session-title-administrator", server =>
        {
            // This first launch serves to learn the account id. The second launch, on the same
            // device, gets settings that list that id as an administrator.
            var guest = server.Launch();
            var settings = new ClientSettings { AdministratorIds = [guest.Game.Client.SignIn.AccountId] };
            return server.Launch(guest.Device, settings);
        }),
        PlayerScene.On("session-load-stopped", server =>
        {
            var player = server.Join();
            player.Relaunch();
            // Attached after the relaunch and before Start, so that the handler sits on the start
            // screen which is about to load. Its exception reaches this callback as the
            // InvalidOperationException caught below.
            player.Game.StartScreen.Loaded += (_, _, _) => throw new InvalidDataException("A value of the wrong form");
            try
            {
                player.Start();
            }
            catch (InvalidOperationException)
            {
                // The game has logged the fault; what the player sees of it is the picture.
            }

            player.Ui.Advance(3);
            return player;
        }),
        PlayerScene.On("session-home-notice", server =>
        {
            // Writes one entry per language, with the same English text for each, so the notice is
            // there whichever language the client uses. It is set before the player joins.
            server.Set(Enum.GetValues<Language>().ToDictionary(
                language => $"appdata/{Texts.MaintenanceKeyOf(language)}",
                object? (_) => "The servers restart for an update on Sunday at 06:00 UTC, for about an hour."));
            return server.Join();
        }),
        PlayerScene.On("session-sign-in", server =>
        {
            var player = server.Launch();
            player.Ui.Click("Another account");
            return player;
        }),
        PlayerScene.Of("session-home", _ => { }) with { IsHeavy = true },
        PlayerScene.Of("session-home-early", new PlayerSetup { Level = 3 }, _ => { }),
        PlayerScene.Of("session-adventure", PlayerSetup.Veteran(level: 45), player => player.Ui.Click("Adventure")),
        .. ((string[])["General", "Battles", "Account"]).Select(tab => Clicking("settings", Feature.Settings, tab)),
        .. ((string[])["Pictures", "Castles", "Backgrounds", "Titles", "Rename"])
            .Select(tab => Clicking("profile", Feature.Profile, tab)),
        PlayerScene.Of("session-level-up", PlayerSetup.Veteran(level: 179), player => player.Do(() =>
        {
            // Grant adds the experience and Check then looks for levels gained, both within one
            // Do, so the order of the two matters.
            player.Player.Grant(new Reward(Item.Experience, 40_000));
            player.Player.LevelUps.Check();
        })),
        Restarted("session-grant", "1", 1),
        Restarted("session-conversion", "oldres", 0),
        Restarted("session-terms", "tutorailstate", TutorialState.NameEntry),
        Restarted("session-name", "tutorailstate", TutorialState.NameEntry, player =>
            player.Ui.Click(new Texts { Language = player.Game.Client.Settings.Language }[StartLabel.Accept])),
        Restarted("session-name-refused", "tutorailstate", TutorialState.NameEntry, player => Naming(player, "Mira中")),
        Restarted("session-name-full", "tutorailstate", TutorialState.NameEntry, player =>
            Naming(player, "Mira of the North Wind")),
        PlayerScene.Anew(
            "session-name-taken",
            server =>
            {
                // Puts the name on another player's record before ours joins, so that it is
                // already in use when the rename is tried.
                server.Set("server1/playerdata/rival/forshow/name", "Mira");
                return server.Join(PlayerSetup.Veteran());
            },
            player =>
            {
                player.GoTo(Feature.Profile);
                player.Ui.Click("Rename");
                // The typed name differs from the rival's by a leading space and a small m, so the
                // scene also depends on how names are compared.
                player.Ui.Fill(new Texts { Language = player.Game.Client.Settings.Language }[CommonLabel.Name], " mira");
                player.Ui.Press(Key.Enter);
            }),
        Restarted("session-starters", "tutorailstate", TutorialState.TeamChoice),
        Restarted("session-banned", "ban", 1),
        Stopped("session-maintenance", _ => "appdata/state", 1),
        Stopped("session-update", _ => "appdata/version", 2),
        Stopped("session-lost", player => $"{player.Player.Key.RecordPath}/nocf/checker", "another game's"),
        PlayerScene.On("session-signed-out", server =>
        {
            var player = server.Join();
            server.SignInElsewhere(player, times: 32);
            server.Advance(TimeSpan.FromSeconds(15));
            return player;
        }),
    ];

    /// <summary>
    /// The tab's label goes into the scene name in lower case, as in session-settings-general. A
    /// label that cannot be clicked is passed over, and the picture then shows the page as it
    /// opened.
    /// </summary>
    private static GalleryScene Clicking(string page, Feature feature, string label) =>
        PlayerScene.Of($"session-{page}-{label.ToLowerInvariant()}", player =>
        {
            player.GoTo(feature);
            if (player.Ui.CanClick(label)) player.Ui.Click(label);
        });

    // The pop-ups of a start take their words as they open.
    private static void Naming(TestPlayer player, string typed)
    {
        var texts = new Texts { Language = player.Game.Client.Settings.Language };
        player.Ui.Click(texts[StartLabel.Accept]);
        // The text is filled in but not entered, so the pop-up is pictured with the typed name
        // still in its field.
        player.Ui.Fill(texts[CommonLabel.Name], typed);
    }

    /// <summary>
    /// The value is written after Join because its path needs the player's key, and read by the
    /// restart in the second callback. The optional action runs after that restart, when the pop-up
    /// it works on is open.
    /// </summary>
    private static GalleryScene Restarted(string name, string key, object value, Action<TestPlayer>? then = null) =>
        PlayerScene.Anew(
            name,
            server =>
            {
                var setup = new PlayerSetup { Record = { ["scroll1"] = 40, ["scroll3"] = 12, ["scroll5"] = 3 } };
                var player = server.Join(setup);
                server.Set($"{player.Player.Key.RecordPath}/{key}", value);
                return player;
            },
            player =>
            {
                player.Restart();
                then?.Invoke(player);
            });

    /// <summary>
    /// The path is a function because a record path is known only once the player has joined; the
    /// maintenance and update scenes ignore its argument. The three seconds of server time give the
    /// running game the chance to notice the change.
    /// </summary>
    private static GalleryScene Stopped(string name, Func<TestPlayer, string> path, object value) =>
        PlayerScene.On(name, server =>
        {
            var player = server.Join();
            server.Set(path(player), value);
            server.Advance(TimeSpan.FromSeconds(3));
            return player;
        });
}
