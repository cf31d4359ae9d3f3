using Ninefold.Game.Battles;
using Ninefold.Game.Guilds;

namespace Ninefold.Game.Raids;

/// <summary>The ways into a raid room: coming back to one, inviting others, and following an invitation.</summary>
public sealed class RaidLobby(Player player, BattleRunner battles, RaidRoom room, RaidParty party, RaidThanks thanks)
{
    private const double InviteSeconds = 60;
    private const double FirstInviteTime = 30;
    private const string NoGuildToNotify = "Room created, but not in a guild to notify.";

    private readonly Stored<bool> wasExplained = player.Record.Flag("raidtut");
    private double nextInviteTime = FirstInviteTime;
    private bool hasLookedBack;

    private double Now => player.Scheduler.Clock.GameTime;

    /// <summary>True once for each player, on the first visit that is made outside a room.</summary>
    public bool TakeExplanation()
    {
        if (room.IsEntered || wasExplained) return false;

        wasExplained.Value = true;
        return true;
    }

    /// <summary>The first visit since the game started counts the notes and goes back into a room left open.</summary>
    public async Task Visit()
    {
        if (!hasLookedBack) await player.Requests.Run(LookBack, Notices.ShortError);
    }

    /// <summary>The first invitation opens the room; later ones announce it again.</summary>
    public async Task Invite(ChatRoom chat)
    {
        if (Now < nextInviteTime)
        {
            player.Notices.Show(Message.InviteCooldown);
            return;
        }

        if (room.IsGuest || (!room.IsHost && !player.Inventory.Require(RaidParty.Price))) return;

        nextInviteTime = Now + InviteSeconds;
        await player.RunOnline(async () =>
        {
            var isNew = !room.IsHost;
            if (isNew) await room.Create(party.Own);

            if (await chat.InviteToRaid()) player.Notices.Show(Message.InviteSent);
            else player.Notices.Show(isNew ? NoGuildToNotify : GuildChat.NoGuild);
        });
    }

    /// <summary>A guest of another room keeps that seat unless the new one is to be had.</summary>
    /// <param name="roomId">As another player wrote it.</param>
    public async Task<bool> Join(string roomId)
    {
        if (battles.IsFighting || room.IsHost) return player.Notices.Refuse(Message.AlreadyInBattle);
        if (player.Level < Unlocks.Raid) return player.Notices.Refuse(Message.RaidLevelRequired);

        Message? refusal = null;
        var wasAnswered = await player.RunOnline(async () =>
        {
            if (!hasLookedBack) await LookBack();
            refusal = room.IsHost ? Message.AlreadyInBattle : await room.Join(roomId);
        });
        return refusal is { } reason ? player.Notices.Refuse(reason) : wasAnswered;
    }

    private async Task LookBack()
    {
        await Task.WhenAll(thanks.Read(), room.Rejoin());
        hasLookedBack = true;
    }
}
