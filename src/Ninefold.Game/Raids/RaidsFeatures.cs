using Ninefold.Game.Battles;
using Ninefold.Game.Guilds;

namespace Ninefold.Game.Raids;

/// <summary>The raid: up to three heroes of as many players against one boss, paid by the damage dealt.</summary>
public sealed class RaidsFeatures
{
    public RaidsFeatures(Player player, BattleRunner battles, GuildsFeatures guilds)
    {
        Room = new RaidRoom(player);
        Rewards = new RaidRewards(player);
        Support = new RaidSupport(player, guilds.Membership, Room);
        Thanks = new RaidThanks(player);
        Party = new RaidParty(player, battles, Room, Support, Rewards);
        Lobby = new RaidLobby(player, battles, Room, Party, Thanks);
    }

    public RaidRoom Room { get; }

    public RaidRewards Rewards { get; }

    public RaidSupport Support { get; }

    public RaidThanks Thanks { get; }

    public RaidParty Party { get; }

    public RaidLobby Lobby { get; }
}
