/*
 * Supplies gallery scenes of the story stages, missions, idle income, challenges, a newcomer's
 * first steps and the tales. AtStage and Growing prepare accounts at a chosen stage, and Win takes
 * a stage from the fight button to its result. FirstSteps launches a fresh game and follows the
 * guide's pointer a given number of times, while Midway stops a cutscene partway. Times advanced
 * in the scenes decide which moment is pictured, so a changed delay means a different picture.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Stages;
using Ninefold.Game.Story;
using Ninefold.Harness;
using Ninefold.Harness.Battles;

namespace Ninefold.Tools.Gallery;

internal sealed class StagesGallery : IGalleryBook
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        PlayerScene.Of("stages-story", AtStage(147), player => player.GoTo(Feature.Story)),
        PlayerScene.Of("stages-story-boss", AtStage(320), player => player.GoTo(Feature.Story)),
        PlayerScene.Of("stages-story-cleared", AtStage(2201), player => player.GoTo(Feature.Story)),

        // Six enemies stand over Fight, and the marker has to keep off their levels.
        PlayerScene.Of(
            "stages-story-mission-marker",
            new PlayerSetup { Level = 5, Record = { ["stage"] = 6, ["supindex"] = 10 } },
            player =>
            {
                player.Ui.Click("GoToMission");
                player.Ui.Advance(0.2f);
            }),
        PlayerScene.Of("stages-victory", AtStage(47), Win),
        PlayerScene.Of("stages-victory-secret-code", AtStage(2), Win),
        PlayerScene.Of("stages-run-secret-code", AtStage(2), player =>
        {
            // Switched on before the win, so that the run is already automatic when the result
            // appears and can go on by itself during the 4.5 seconds.
            player.Session.Stages.Story.AutoContinue.IsOn = true;
            Win(player);
            player.Ui.Advance(4.5f);
        }),
        PlayerScene.Anew("stages-chapter-reward", AtStage(20), player =>
        {
            Win(player);
            // The label is read from the player's own texts, so the click finds the button in
            // whichever language is set.
            player.Ui.Click(player.Player.Texts[CommonLabel.Continue]);
            player.Settle();
        }),
        PlayerScene.Anew("stages-next-stage-level-up", Growing(), player =>
        {
            Win(player);
            player.Ui.Click(player.Player.Texts[StageLabel.NextStage]);
            player.Settle();
        }),
        PlayerScene.Of("stages-victory-level-gone-by", Growing(), player =>
        {
            var auto = player.Session.Stages.Story.AutoContinue;
            // The first win continues by itself into another battle, 1.2 seconds having passed in
            // all. The switch is then turned off, so the second victory stays on screen instead of
            // leading to a third fight.
            auto.IsOn = true;
            Win(player);
            player.Ui.Advance(0.2f);
            auto.IsOn = false;
            // Current is read afresh here: it is now the battle that followed the first win, not
            // the one Win ended.
            player.Do(() => player.Session.Battles.Current!.Defeat(Side.Enemy));
            player.Ui.Advance(1);
        }),
        PlayerScene.Of("stages-run-fight", AtStage(47), player =>
        {
            player.Session.Stages.Story.AutoContinue.IsOn = true;
            Win(player);
            player.Ui.Advance(4.5f);
        }),
        PlayerScene.Of("stages-timed-out-unsent", AtStage(47), player =>
        {
            player.Ui.Click("FightStage");
            // The countdown is played out first, so the clock is moved in a battle that has begun.
            // Setting it to the limit spares playing the whole time, and the next two seconds let
            // the timeout take effect.
            player.Ui.Advance(Battle.CountdownSeconds);
            player.Do(() => player.Session.Battles.Current!.Clock = Battle.TimeLimit);
            player.Ui.Advance(2);
        }),
        PlayerScene.Of(
            "stages-mission-marker",
            new PlayerSetup { Record = { ["stage"] = 9, ["supindex"] = 1 }, Items = { [Item.WindScroll] = 5 } },
            player =>
            {
                player.Ui.Click("GoToMission");
                player.Ui.Advance(0.2f);
            }),
        PlayerScene.Of("stages-idle-empty", player => player.GoTo(Feature.IdleIncome)),
        PlayerScene.Of("stages-idle", player =>
        {
            player.GoTo(Feature.IdleIncome);
            player.Ui.Click("Use 3/3");
        }),
        PlayerScene.Of(
            "stages-challenges",
            new PlayerSetup
            {
                Level = 12,
                Record = { ["simstars"] = (int[])[3, 3, 3, 2, 3, 1, 3, 3], ["simrewindex"] = 1 },
            },
            player => player.GoTo(Feature.Challenges)),
        PlayerScene.On("stages-first-steps-opening", server =>
        {
            // Launch is used here instead of Join with a prepared setup, so the player meets the
            // opening as a newcomer; eight seconds in is the moment pictured.
            var player = server.Launch();
            player.Start();
            player.Ui.Advance(8);
            return player;
        }),
        FirstSteps("stages-first-steps", clicks: 0),
        FirstSteps("stages-first-steps-settings", clicks: 0, then: player =>
        {
            // The pointer is taken off the balance that now lies under it, whose name it would show.
            player.Ui.Click("Settings");
            player.Shell.Ui.Input.PointerMove(UiHost.Width / 2f, UiHost.Height);
        }),
        FirstSteps("stages-first-steps-summon", clicks: 1),
        FirstSteps("stages-first-steps-level-up", clicks: 5),
        FirstSteps("stages-first-steps-levelled-up", clicks: 6),
        FirstSteps("stages-first-steps-formation", clicks: 9),
        FirstSteps("stages-first-steps-formation-back", clicks: 10),
        FirstSteps("stages-first-steps-battle", clicks: 12),
        FirstSteps("stages-first-steps-victory", clicks: 14, toVictory: true),
        PlayerScene.Of("story-tales", AtStage(300), OpenTales),
        .. Cutscene.All.Select(Midway),
    ];

    /// <summary>The guide's pointer after a newcomer has followed it so many times, and the first fight won.</summary>
    private static GalleryScene FirstSteps(
        string name,
        int clicks,
        bool toVictory = false,
        Action<TestPlayer>? then = null) =>
        PlayerScene.On(name, server =>
        {
            // The opening is skipped and settled before the pointer is followed, since the count
            // of clicks starts from there. With clicks at 0 the pointer is left at its first
            // target.
            var player = server.Launch();
            player.Start();
            player.Ui.Click("Skip");
            player.Settle();
            if (clicks > 0) player.FollowPointer(clicks);
            // Needs a battle under way, so the number of clicks must be enough to have started
            // one. The extra action comes last, on the screen the earlier steps have left.
            if (toVictory) player.Do(() => player.Session.Battles.Current!.Defeat(Side.Enemy));
            then?.Invoke(player);
            return player;
        });

    // A line of a tale takes its words as it is spoken.
    private static GalleryScene Midway(Cutscene scene) =>
        PlayerScene.Anew(
            $"story-{scene.Title}".ToLowerInvariant(),
            server =>
            {
                // Preparation ends with the list of tales open; the tale itself is started in the
                // second callback. Stage 1500 is the progress with which the list is opened.
                var player = server.Join(AtStage(1500));
                OpenTales(player);
                return player;
            },
            player =>
            {
                player.Ui.Click(player.Player.Texts[scene.Title]);
                // Stops at seven tenths of the scene's own length, so a tale of 10 seconds is
                // pictured at 7. Tales of different lengths thus need no times of their own.
                player.Shell.Update(scene.Seconds * 0.7f);
            });

    // Enough experience that the next stage's button turns it into two levels.
    private static PlayerSetup Growing() =>
        new() { Level = 2, Items = { [Item.Experience] = 5 }, Record = { ["stage"] = 30 } };

    /// <summary>
    /// Replaces the veteran's stage and leaves the rest of that setup as it is.
    /// </summary>
    private static PlayerSetup AtStage(int stage)
    {
        var setup = PlayerSetup.Veteran();
        setup.Record["stage"] = stage;
        return setup;
    }

    /// <summary>
    /// Works from a screen that already offers FightStage, as it opens no page itself. The enemy
    /// side is defeated at once, and the second that follows brings up the result on which callers
    /// click.
    /// </summary>
    private static void Win(TestPlayer player)
    {
        player.Ui.Click("FightStage");
        player.Do(() => player.Session.Battles.Current!.Defeat(Side.Enemy));
        player.Ui.Advance(1);
    }

    /// <summary>
    /// Tales is a button of the story page, so that page has to be opened first.
    /// </summary>
    private static void OpenTales(TestPlayer player)
    {
        player.GoTo(Feature.Story);
        player.Ui.Click("Tales");
    }
}
