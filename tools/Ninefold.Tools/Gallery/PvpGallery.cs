/*
 * Supplies gallery scenes of the arena, the ladder and the betting page. InArena, OnLadder and
 * Betting each wrap a callback that seeds a test server, joins a veteran, opens the page and then
 * runs a lead action to reach the moment to be pictured. An entry in the list therefore states
 * just its difference from that shared preparation. The shared server values are written before
 * the page opens, and the lead action comes last because it works on the open page.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Events;
using Ninefold.Game.Pvp;
using Ninefold.Harness;

namespace Ninefold.Tools.Gallery;

internal sealed class PvpGallery : IGalleryBook
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        PlayerScene.Of("pvp-arena-new", new PlayerSetup(), player => player.GoTo(Feature.Arena)),
        InArena("arena", 1480, player => FightSeveral(player)) with { IsHeavy = true },
        InArena("arena-record", 1480, player => FightSeveral(player).Ui.Click("Victory")),
        InArena("arena-weekly", 3120, player => player.Ui.Click("Weekly")),
        InArena("arena-season", 1480, player => player.Ui.Click("Season")),
        PlayerScene.Anew("pvp-arena-help", server => Arena(server, 1480), player => player.Ui.Click("Help")),
        InArena("arena-versus", 1480, player => player.Ui.Click("Search")),
        InArena("arena-won", 1480, player => EndArenaBattle(player, loser: Side.Enemy)),
        InArena("arena-lost", 1480, player => EndArenaBattle(player, loser: Side.Player)),
        InArena("arena-promoted", 1505, player => Announce(player, new LeagueNotice(1505))),
        InArena("arena-paid", 3120, player =>
            Announce(player, new ArenaRewardNotice(false, 3120, Leagues.WeeklyPrizes(3120, player.Player)))),
        OnLadder("ladder", (_, _) => { }),
        OnLadder("ladder-news", (server, player) =>
        {
            // The news arrives while the ladder page is already open, so the clock is moved on
            // half a second for the page to show it.
            server.Set("sarena/news/g1/arena", "Player Astrid from Server 1 has achieved a win streak of 25 wins!");
            player.Ui.Advance(0.5f);
        }),
        OnLadder("ladder-won", (_, player) =>
        {
            // The ladder holds several ranks, so near tells which Fight button is meant.
            player.Ui.Click("Fight", near: "Rank2");
            player.Finish(loser: Side.Enemy);
        }),
        Betting("bet", _ => { }),
        Betting("bet-choice", player =>
        {
            player.Ui.Click("StakeAll");
            player.Ui.Advance(2);
        }),
        Betting("bet-right", player => Bet(player, loser: Side.Enemy)),
        Betting("bet-wrong", player => Bet(player, loser: Side.Player)),
    ];

    private static GalleryScene InArena(string name, int score, Action<TestPlayer> lead) =>
        PlayerScene.On($"pvp-{name}", server =>
        {
            var player = Arena(server, score);
            lead(player);
            return player;
        });

    /// <summary>
    /// The score is written after Join because its path comes from the joined player's ArenaRow,
    /// and before GoTo so that the page opens with it.
    /// </summary>
    private static TestPlayer Arena(TestServer server, int score)
    {
        var setup = PlayerSetup.Veteran();
        (setup.Record["arena"], setup.Record["winstreak"]) = (12, 4);
        var player = server.Join(setup);
        server.Set($"{player.ArenaRow}/value", score);
        player.GoTo(Feature.Arena);
        return player;
    }

    private static GalleryScene OnLadder(string name, Action<TestServer, TestPlayer> lead) =>
        PlayerScene.On($"pvp-{name}", server =>
        {
            server.ScheduleWeek(WeeklyEvent.Ladder);
            server.FillLadder(ranks: 4);
            var player = server.Join(PlayerSetup.Veteran());
            player.GoTo(Feature.Ladder);
            player.Ui.Advance(1);
            lead(server, player);
            return player;
        });

    private static GalleryScene Betting(string name, Action<TestPlayer> lead) => PlayerScene.On($"pvp-{name}", server =>
    {
        server.ScheduleWeek(WeeklyEvent.Bet);
        var player = server.Join(PlayerSetup.Veteran());
        player.GoTo(Feature.Bet);
        lead(player);
        return player;
    });

    private static TestPlayer FightSeveral(TestPlayer player)
    {
        // Fights 1 and 3 are lost and the other five won: win, loss, win, loss, then three wins in
        // a row.
        for (var fight = 0; fight < 7; fight++) player.FightInArena(loser: fight is 1 or 3 ? Side.Player : Side.Enemy);
        player.GoTo(Feature.Arena);
        return player;
    }

    private static void EndArenaBattle(TestPlayer player, Side loser)
    {
        player.EnterArena();
        player.Finish(loser);
    }

    private static void Announce(TestPlayer player, Notice notice) =>
        player.Do(() => player.Player.Notices.Post(notice));

    /// <summary>
    /// The stake is on the left team, which is the player's side: with Side.Enemy as loser the bet
    /// comes out right, with Side.Player wrong. Both clicks must come before Finish, which needs a
    /// battle to end.
    /// </summary>
    private static void Bet(TestPlayer player, Side loser)
    {
        player.Ui.Click("StakeAll");
        player.Ui.Click("Left team");
        player.Finish(loser);
    }
}
