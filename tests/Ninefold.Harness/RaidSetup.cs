using Ninefold.Game.Session;
using Ninefold.Screens.Navigation;

namespace Ninefold.Harness;

/// <summary>Raiders and their rooms, for tests and pictures.</summary>
public static class RaidSetup
{
    extension(TestServer server)
    {
        /// <summary>A veteran on the raid page, who has been there before and may invite at once.</summary>
        public TestPlayer Raider(string name)
        {
            var setup = PlayerSetup.Veteran() with { Name = name };
            setup.Record["raidtut"] = 1;
            var player = server.Join(setup);

            // The first invitation waits half a minute after the start; the server's clock must move with it.
            player.LetTimePass(TimeSpan.FromSeconds(30));
            player.GoHome();
            player.GoTo(Feature.Raid);
            return player;
        }

        /// <summary>Raiders in one room, which the first of them hosts. Nobody has chosen a hero.</summary>
        public TestPlayer[] RaidRoom(params string[] names)
        {
            TestPlayer[] party = [.. names.Select(server.Raider)];
            party[0].Ui.Click("Invite the world");
            party[0].Ui.Click("OK");
            foreach (var guest in party.Skip(1)) guest.JoinRaid(party[0].Player.Key);
            server.Settle();
            return party;
        }
    }

    public static bool JoinRaid(this TestPlayer guest, PlayerKey host) =>
        guest.Do(() => guest.Session.Raids.Lobby.Join($"{host}"));

    public static void ChooseRaidHero(this TestPlayer player, int slot = 0)
    {
        player.Ui.Click("Choose a hero");
        player.Ui.Click($"Slot{slot}");
    }
}
