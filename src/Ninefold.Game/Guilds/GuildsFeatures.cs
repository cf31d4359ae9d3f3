using Ninefold.Game.Battles;

namespace Ninefold.Game.Guilds;

/// <summary>Everything that joins a player to the others: rankings, chats and the guild.</summary>
public sealed class GuildsFeatures(Player player, BattleRunner battles)
{
    public Leaderboards Leaderboards { get; } = new(player);

    public PlayerCards Cards { get; } = new(player, battles);
}
