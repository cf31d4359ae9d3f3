namespace Ninefold.Game.Raids;

/// <summary>How the raid waits for the cloud.</summary>
internal static class RaidRequests
{
    /// <summary>
    /// Runs under the busy cover, once a small read has shown that the server is there. Without a connection a write
    /// would be kept for later, and take effect long after the player was told that it had failed.
    /// </summary>
    public static Task<bool> RunOnline(this Player player, Func<Task> action) => player.Requests.Run(
        async () =>
        {
            await player.Cloud.At($"raid/state/{player.Key}").Read();
            await action();
        },
        Notices.ShortError);
}
