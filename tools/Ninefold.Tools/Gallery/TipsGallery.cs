/*
 * Builds the gallery's scenes for tips, help texts and confirmation questions, each played on a
 * test server by a test player. A scene either goes straight to a feature or first prepares a
 * server and player, then takes the last step that opens the text. FirstVisit and InWeek cover the
 * repeated patterns; the rest are written out in Scenes. All names begin with "tips-".
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Events;
using Ninefold.Game.Labyrinth;
using Ninefold.Game.Localization;
using Ninefold.Harness;

namespace Ninefold.Tools.Gallery;

/// <summary>The tips and questions that other scenes pass by, whose texts are the longest of many screens.</summary>
internal sealed class TipsGallery : IGalleryBook
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        FirstVisit("castle", Feature.CastleWar),
        FirstVisit("expedition", Feature.Expedition),
        FirstVisit("labyrinth", Feature.Labyrinth),
        InWeek("war", WeeklyEvent.War, Feature.War),
        InWeek("world-boss", WeeklyEvent.WorldBoss, Feature.WorldBoss, player => player.Ui.Click("Help")),
        InWeek("ladder", WeeklyEvent.Ladder, Feature.Ladder, player => player.Ui.Click("Help")),
        PlayerScene.Anew(
            "tips-labyrinth-boss",
            server =>
            {
                var player = server.Join(AtLabyrinthBoss());
                player.GoTo(Feature.Labyrinth);
                return player;
            },
            player => player.Ui.Click(player.Nav.Texts[LabyrinthLabel.AboutBoss])),
        PlayerScene.Anew(
            "tips-artifacts",
            server =>
            {
                var player = server.Join(PlayerSetup.Veteran());
                player.GoTo(Feature.Heroes);
                return player;
            },
            player => player.Ui.Click("Slot2")),
        PlayerScene.Anew("tips-artifact", player =>
        {
            // The artifact whose longest translation is longest overall: one with texts of 40 and
            // 90 characters counts as 90 and beats one with 80 and 80.
            var (kind, artifact) = LongestArtifact();
            player.Do(() => player.Nav.Show(new HeroReward(kind)));
            player.Ui.Click($"Artifact{artifact}");
        }),
        PlayerScene.Anew(
            "tips-confirm-disband",
            server =>
            {
                var player = server.Join(PlayerSetup.Veteran());
                // The guild must exist before its screen opens, since the last step clicks the
                // Exit icon there.
                player.Found("Night Owls");
                player.GoTo(Feature.Guild);
                return player;
            },
            player => player.Ui.Click(nameof(Icon.Exit))),
        PlayerScene.Anew("tips-confirm-quit", player =>
        {
            player.Ui.Click("FightStage");
            // Lets the fight run on a little before its Quit button is looked for, by its text in
            // the player's own language.
            player.Ui.Advance(1);
            player.Ui.Click(player.Nav.Texts[BattleLabel.Quit]);
        }),
    ];

    private static GalleryScene FirstVisit(string name, Feature feature) =>
        PlayerScene.Anew($"tips-{name}", player => player.GoTo(feature));

    private static GalleryScene InWeek(string name, WeeklyEvent week, Feature feature, Action<TestPlayer>? then = null) =>
        PlayerScene.Anew(
            $"tips-{name}",
            server =>
            {
                // The week is scheduled before the player joins, so the event is already on at the
                // first look.
                server.ScheduleWeek(week);
                return server.Join(PlayerSetup.Veteran());
            },
            player =>
            {
                // The feature's screen must be open before the extra step, which clicks Help on
                // it.
                player.GoTo(feature);
                then?.Invoke(player);
            });

    private static PlayerSetup AtLabyrinthBoss()
    {
        // A veteran whose two record entries are overwritten before the server takes the setup in
        // Join.
        var setup = PlayerSetup.Veteran();
        (setup.Record["lb/labytut"], setup.Record["lb/laby"]) = (1, 40);
        return setup;
    }

    // The text that needs the most room in any language picks the artifact.
    private static (int Kind, int Artifact) LongestArtifact() => TextTables.Artifacts.Keys.MaxBy(key =>
        Enum.GetValues<Language>().Max(language => TextTables.Artifacts[language, key.Key, key.Line].Length));
}
