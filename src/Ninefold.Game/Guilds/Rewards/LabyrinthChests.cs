namespace Ninefold.Game.Guilds;

/// <summary>The chests that a player's labyrinth stars earn the guild. The server keeps their count.</summary>
public sealed class LabyrinthChests(Player player, GuildMembership membership, GuildChests chests)
{
    public const int StarsEach = 100;
    public const string SentKey = "lb/labyChestsSent";

    /// <summary>What each hundred stars of a cycle sends.</summary>
    public static IReadOnlyList<(int Tier, int Count)> Milestones { get; } =
        [(0, 1), (1, 1), (1, 2), (1, 3), (2, 1), (2, 2)];

    /// <summary>The milestones sent in this cycle.</summary>
    public int Sent { get; private set; } = Math.Max(0, player.Record.Loaded[SentKey].AsInt());

    /// <summary>Sends the next milestone's chests.</summary>
    public async Task<bool> Send()
    {
        if (!membership.IsMember) return player.Notices.Refuse(Message.ChestNeedsGuild);
        if (await player.AskGuild("sendLabyGuildChest") is not { } answer) return false;
        Adopt(answer);
        if (answer.SaysNoGuild) membership.Forget();

        if (answer.IsSuccess) chests.ClearCache();
        else player.Notices.Show(answer.SaysNoGuild ? player.Texts[Message.ChestNeedsGuild] : Notices.GeneralError);
        return answer.IsSuccess;
    }

    /// <summary>Asks for the count, once a new cycle has begun.</summary>
    public void Sync() => player.Scheduler.Run(AskForCount());

    private async Task AskForCount() =>
        Adopt(await player.Requests.Insist(() => player.CallGuild("syncLabyChestProgress")));

    private void Adopt(Snapshot answer) => Sent = answer["labyChestsSent"].AsInt(Sent);
}
