/*
 * Reads other players' public nodes to show a profile, file a report or start a friendly battle.
 * Requests go through Ask, which supplies the short error text for failures and tells the caller
 * whether the request succeeded.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Guilds;

/// <summary>Looking at any player of any server, reporting them, and fighting their defence for nothing.</summary>
public sealed class PlayerCards(Player player, BattleRunner battles)
{
    /// <summary>Answers null, after telling the player why, when there is no profile to show.</summary>
    public async Task<PublicProfile?> Read(PlayerKey key)
    {
        var node = Snapshot.Empty;
        // An invalid key skips the read and leaves the node empty, so it ends in the same notice
        // as a missing profile.
        if (key.IsValid && !await Ask(async () => node = await PublicNode(key, "forshow").Read())) return null;
        if (node.Exists) return new PublicProfile(key, node);
        player.Notices.Show(Message.DataNotAvailable);
        return null;
    }

    public async Task<bool> Report(PublicProfile shown)
    {
        // The path is made of both account ids, so reporting the same player again writes to the
        // same place.
        var report = player.Cloud.At($"reported/{player.Key.AccountId}").Child(shown.Key.AccountId);
        if (!await Ask(() => report.Set(1))) return false;
        player.Notices.Show(Message.PlayerReported);
        return true;
    }

    public async Task Fight(PublicProfile shown)
    {
        if (battles.IsFighting)
        {
            player.Notices.Show(Message.AlreadyInBattle);
            return;
        }

        await Ask(async () =>
        {
            // The lineup is read before the battle starts, so a failed read starts none.
            var lineup = await PublicNode(shown.Key, "lineup").Read();
            battles.Start(new FriendlyFight(player.Formations.Attack.Reserves, PublicLineup.Read(lineup)));
        });
    }

    private TreeRef PublicNode(PlayerKey key, string name) => player.Cloud.At($"{key.PublicPath}/{name}");

    private Task<bool> Ask(Func<Task> request) => player.Requests.Run(request, Notices.ShortError);
}
