/*
 * Builds the guild and social features around one player and hands them out as properties. Most of
 * the guild classes share the single GuildMembership made here, so joining or leaving through one
 * of them is seen by the others. Construction only wires the objects together; Start then sets
 * them going from the loaded profile.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Guilds;

/// <summary>Everything that joins a player to the others: rankings, chats and the guild.</summary>
public sealed class GuildsFeatures
{
    public GuildsFeatures(Player player, BattleRunner battles)
    {
        // The order follows the dependencies: Membership comes before its users, Chests before
        // LabyrinthChests and Race before RacePrizes. Moving a line above what it takes would pass
        // null.
        Leaderboards = new Leaderboards(player);
        Cards = new PlayerCards(player, battles);
        Membership = new GuildMembership(player);
        Sync = new GuildSync(player, Membership);
        Browser = new GuildBrowser(player, Membership);
        Founding = new GuildFounding(player, Membership);
        Office = new GuildOffice(player, Membership);
        SignIn = new GuildSignIn(player, Membership);
        Shop = new GuildShop(player);
        Chests = new GuildChests(player, Membership);
        LabyrinthChests = new LabyrinthChests(player, Membership, Chests);
        Race = new GuildRace(player, Membership);
        RacePrizes = new GuildRacePrizes(player, Membership, Race);
        RaceStandings = new GuildRaceStandings(player);
        Chats = new Chats(new GlobalChat(player), new GuildChat(player, Membership));
    }

    public Leaderboards Leaderboards { get; }

    public PlayerCards Cards { get; }

    public GuildMembership Membership { get; }

    public GuildSync Sync { get; }

    public GuildBrowser Browser { get; }

    public GuildFounding Founding { get; }

    public GuildOffice Office { get; }

    public GuildSignIn SignIn { get; }

    public GuildShop Shop { get; }

    public GuildChests Chests { get; }

    public LabyrinthChests LabyrinthChests { get; }

    public GuildRace Race { get; }

    public GuildRacePrizes RacePrizes { get; }

    public GuildRaceStandings RaceStandings { get; }

    public Chats Chats { get; }

    internal void Start()
    {
        // This raises Changed when the profile names a guild, which sets the sync timer going
        // through the handler attached in the constructor.
        Membership.Start();
        Chests.Seed();
        Chats.Global.StartListening();
    }
}
