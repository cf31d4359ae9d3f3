/*
 * Registers the raid page, its battle screen and the message about a lost room, and turns two
 * events into navigation: an accepted invitation leads to the raid page, and a party that moves on
 * closes the raid battle.
 */
using Ninefold.Game.Raids;

namespace Ninefold.Screens.Raids;

internal sealed class RaidScreens : IFeatureScreens
{
    public void Register(Navigator nav)
    {
        var raids = nav.Session.Raids;
        nav.Add(new Entry(Feature.Raid, RaidLabel.Raid, Emblem.Raid, () => new RaidPage(raids))
        {
            Level = Unlocks.Raid,
            HasBadge = () => raids.Thanks.Notes.Count > 0,
        });
        nav.On<RaidFight>(fight => new RaidBattleScreen(fight));
        nav.On<RaidRoomLostNotice>(_ =>
            new MessagePopup(nav.Texts, nav.Texts[RaidLabel.RoomLost]) { Title = nav.Texts[RaidLabel.Raid] });
        nav.Session.Guilds.Chats.InvitationAccepted += room => nav.Player.Scheduler.Run(Join(nav, room));
        // Looks through all screens, so a battle covered by another screen is found too; if there
        // is none, nothing happens.
        raids.Party.MovingOn += () => nav.Screens.All.OfType<RaidBattleScreen>().FirstOrDefault()?.Close();
    }

    private static async Task Join(Navigator nav, string room)
    {
        // Navigation waits for a successful join, so a failed one leaves the player on the current
        // screen.
        if (!await nav.Session.Raids.Lobby.Join(room)) return;

        nav.GoHome();
        nav.GoTo(Feature.Raid);
    }
}
