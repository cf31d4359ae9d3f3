namespace Ninefold.Game.Guilds;

/// <summary>How the guild's server functions are called.</summary>
public static class GuildCalls
{
    extension(Player player)
    {
        /// <summary>Adds the player's server to the arguments; fails with the cloud.</summary>
        public Task<Snapshot> CallGuild(string function, object? arguments = null) =>
            player.Cloud.Call(function, Snapshot.Of(arguments).With("server", player.Key.ServerName));

        /// <summary>Calls under the busy cover. A failure shows <paramref name="failure"/> and answers null.</summary>
        public async Task<Snapshot?> AskGuild(
            string function, object? arguments = null, string failure = Notices.ShortError)
        {
            Snapshot? answer = null;
            await player.Requests.Run(async () => answer = await player.CallGuild(function, arguments), failure);
            return answer;
        }

        /// <summary>The same, for callers to whom a refusal is just another failure.</summary>
        public async Task<Snapshot?> DemandOfGuild(string function, object? arguments = null)
        {
            var answer = await player.AskGuild(function, arguments);
            if (answer is null || answer.IsSuccess) return answer;
            player.Notices.Show(Notices.ShortError);
            return null;
        }
    }
}
