/*
 * Pictures the later game modes by preparing a player's record, opening the mode's screen and then
 * playing on as far as the scene needs. Labyrinth, Weekly and Visit do the preparing and take the
 * rest as a last step, and all of them start from Regular. Win and ReachRefill are such steps:
 * they click Fight and then act on the running battle, so the screen must already offer that
 * button.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Events;
using Ninefold.Game.Expeditions;
using Ninefold.Harness;
using Ninefold.Harness.Battles;

namespace Ninefold.Tools.Gallery;

/// <summary>The labyrinth, the war, the world boss, the castle and the expeditions.</summary>
internal sealed class LateModesGallery : IGalleryBook
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        Labyrinth("labyrinth", 37, _ => { }),
        Labyrinth("labyrinth-boss", 40, _ => { }),
        Labyrinth("labyrinth-cleared", 201, _ => { }),
        Labyrinth("labyrinth-offer", 37, Win),
        Labyrinth("labyrinth-offer-shards", 40, Win),
        Weekly("weekly-war", WeeklyEvent.War, _ => { }),
        Weekly("weekly-war-refill", WeeklyEvent.War, ReachRefill),
        Weekly("weekly-boss", WeeklyEvent.WorldBoss, _ => { }),
        Weekly("weekly-boss-result", WeeklyEvent.WorldBoss, Win),
        Visit("castle", Feature.CastleWar, player =>
        {
            // Wins against one garrison and leaves the battle, so the castle is pictured after a
            // victory.
            player.Ui.Click("Garrison1");
            Win(player);
            player.Ui.Click("LeaveBattle");
        }),
        Visit("castle-army", Feature.CastleWar, player => player.Ui.Click("Garrison0")),
        Visit("expedition", Feature.Expedition, _ => { }),
        Visit("expedition-escort", Feature.Expedition, player => player.Ui.Click("Ten strongest")),
        Visit("expedition-under-way", Feature.Expedition, player =>
        {
            player.Do(() => player.Session.Expedition.Start(Journey.All[1]));
            player.Ui.Click("speedupx10");
        }),
    ];

    /// <summary>
    /// Records four tips as seen, so that they don't cover the screens. Each call makes a new
    /// setup, which lets Labyrinth add its own entries without touching other scenes.
    /// </summary>
    private static PlayerSetup Regular()
    {
        var setup = PlayerSetup.Veteran();
        foreach (var tip in (string[])["help3", "help6", "lb/labytut", "tutsy/exptut"]) setup.Record[tip] = 1;
        return setup;
    }

    private static GalleryScene Visit(string name, Feature feature, Action<TestPlayer> then) =>
        PlayerScene.Of(name, Regular(), player =>
        {
            player.GoTo(feature);
            then(player);
        });

    /// <summary>
    /// Stars are stored as three for each stage before the current one: 108 at stage 37, 600 at
    /// stage 201. The team is chosen before the screen opens, so a step like Win has heroes to
    /// fight with.
    /// </summary>
    private static GalleryScene Labyrinth(string name, int stage, Action<TestPlayer> then) =>
        PlayerScene.On(name, server =>
        {
            var setup = Regular();
            (setup.Record["lb/laby"], setup.Record["lb/LabyStars"]) = (stage, (stage - 1) * 3);
            var player = server.Join(setup);
            foreach (var (place, hero) in player.Player.Heroes.All.Take(3).Index())
                player.Session.Labyrinth.Team.Choose(place, hero);
            player.GoTo(Feature.Labyrinth);
            then(player);
            return player;
        });

    /// <summary>
    /// The week is set before the player joins. The board can only be filled afterwards, because
    /// its path holds the player's week key and server group, and it must be there before the
    /// screen opens.
    /// </summary>
    private static GalleryScene Weekly(string name, WeeklyEvent week, Action<TestPlayer> then) =>
        PlayerScene.On(name, server =>
        {
            server.SetWeek(week);
            var player = server.Join(Regular());
            var isWar = week == WeeklyEvent.War;
            var root = isWar ? "war" : "worldboss";
            var board = $"{root}/{player.Player.Clock.Date.WeekKey}/{player.Player.ServerGroup}";
            server.FillBoard(board, isWar ? 96 : 4_200_000);
            server.Set($"{board}/{player.Player.Key}", new { value = isWar ? 41 : 312_500, name = "Rowan" });
            player.GoTo(isWar ? Feature.War : Feature.WorldBoss);
            player.Ui.Click("Claim");
            then(player);
            return player;
        });

    /// <summary>
    /// Defeats the enemy side outright instead of playing the fight. Current must not be null, so
    /// the click has to come first, and the advance gives the outcome time to appear.
    /// </summary>
    private static void Win(TestPlayer player)
    {
        player.Ui.Click("Fight");
        player.Do(() => player.Session.Battles.Current!.Defeat(Side.Enemy));
        player.Ui.Advance(2);
    }

    /// <summary>
    /// The countdown has to run out before the waves are cleared. The run after each wave gives the
    /// next one time to arrive, so the second round finds living enemies.
    /// </summary>
    private static void ReachRefill(TestPlayer player)
    {
        player.Ui.Click("Fight");
        var battle = player.Session.Battles.Current!;
        battle.Run(Battle.CountdownSeconds);
        for (var wave = 0; wave < 2; wave++)
        {
            foreach (var enemy in battle.Enemy.Living) enemy.KillForGood();
            battle.Run(6);
        }
    }
}
