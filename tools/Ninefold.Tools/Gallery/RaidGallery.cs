/*
 * Supplies gallery scenes of the raid, fought alone or from a shared room. Alone seeds an event,
 * guild mates and their notes, restarts the player on that data, opens the raid with a hero chosen
 * and hands over to a lead action. Room prepares a party, from which a scene picks the host or the
 * guest as the player whose screen is pictured.
 */
using Ninefold.Game.Battles;
using Ninefold.Harness;
using Ninefold.Harness.Battles;

namespace Ninefold.Tools.Gallery;

internal sealed class RaidGallery : IGalleryBook
{
    private const string Guild = "Night Owls";

    /// <summary>
    /// The position of a name is also its number in the server paths, so the order matters:
    /// BorrowOne takes Mates[0], and mate3, marked as used in Alone, is Esteban.
    /// </summary>
    private static readonly string[] Mates = ["Astrid", "Григорий", "Hương", "Esteban", "Cengiz", "Kalina"];

    public IEnumerable<GalleryScene> Scenes =>
    [
        PlayerScene.Anew("raid-first-visit", player => player.GoTo(Feature.Raid)),
        PlayerScene.On("raid-empty", server => server.Raider("Rowan")),
        Alone("raid-alone", BorrowOne),
        Alone("raid-support", player =>
        {
            BorrowOne(player);
            player.Ui.Click("Borrow");
        }),
        Alone("raid-thanks", player => player.Ui.Click("Thanks")),
        // Played frame by frame to a blow of the boss on the shielded hero, as the player sees it.
        Alone("raid-battle", player =>
        {
            Fight(player);
            player.Ui.Advance(10.2f);
        }),
        Alone("raid-result", player =>
        {
            Fight(player).PlayOut();
            player.Ui.Advance(1);
        }),
        InRoom("raid-host", party => party[0]),
        InRoom("raid-guest", party => party[1]),
        PlayerScene.Anew("raid-leave", server => Room(server)[0], player => player.Ui.Click("Back")),
        RoomLost(),
    ];

    // The guest's message takes its words as the host leaves.
    private static GalleryScene RoomLost()
    {
        // Shared by the two callbacks below: the first sets it while preparing the room, the
        // second makes that host leave while the guest is pictured. The second therefore depends
        // on the first having run.
        TestPlayer? host = null;
        return PlayerScene.Anew(
            "raid-room-lost",
            server =>
            {
                var party = Room(server);
                host = party[0];
                return party[1];
            },
            _ => host!.Do(host.Session.Raids.Room.Leave));
    }

    private static GalleryScene Alone(string name, Action<TestPlayer> lead) => PlayerScene.On(name, server =>
    {
        server.Set("appdata/events/raiddrops", new { multi = 2, start = InMarch(9), end = InMarch(12) });
        var player = server.Raider("Rowan");
        player.Found(Guild);
        foreach (var (i, mate) in Mates.Index())
        {
            // Values fall with the position so that the mates differ: index runs 146, 135, 124
            // down to 91 and level 260, 251, 242 down to 215, while artifact alternates 0 and 1
            // and awaken cycles through 0, 1 and 2.
            server.Set(
                $"GUILD/raid/{Guild}/mate{i}",
                new { name = mate, index = 146 - (i * 11), level = 260 - (i * 9), artifact = i % 2, awaken = i % 3 });
            server.Set($"raid/helps/{player.Player.Key}/note{i}", new { name = mate, pic = i * 9 });
        }

        server.Set($"raidHelpUsage/{player.Player.Key}/mate3", true);
        // The restart follows the last server write, so the player starts again with the mates,
        // notes and usage in place.
        player.Restart();
        player.GoHome();
        player.GoTo(Feature.Raid);
        player.ChooseRaidHero(slot: 2);
        lead(player);
        return player;
    });

    private static GalleryScene InRoom(string id, Func<TestPlayer[], TestPlayer> lead) =>
        PlayerScene.On(id, server => lead(Room(server)));

    /// <summary>
    /// Party order follows the scenes' use of it: index 0 is the host, index 1 the guest. The guest
    /// picks a hero before pressing BeReady, and Settle comes after both have acted so that the
    /// returned screens agree.
    /// </summary>
    private static TestPlayer[] Room(TestServer server)
    {
        var party = server.RaidRoom("Rowan", "Astrid", "Hương");
        party[0].ChooseRaidHero(slot: 2);
        party[1].ChooseRaidHero(slot: 1);
        party[1].Ui.Click("BeReady");
        server.Settle();
        return party;
    }

    private static object InMarch(int day) => new { day, month = 3, year = TestServer.DefaultStart.Year };

    private static void BorrowOne(TestPlayer player)
    {
        player.Ui.Click("Borrow");
        player.Ui.Click("Select", near: Mates[0]);
    }

    // The lenders are made up, so the hero goes alone: the server would refuse a note to them.
    private static Battle Fight(TestPlayer player)
    {
        // The click on Start is what brings the current battle into being, so it must come before
        // Current is read.
        player.Ui.Click("Start");
        return player.Session.Battles.Current!;
    }
}
