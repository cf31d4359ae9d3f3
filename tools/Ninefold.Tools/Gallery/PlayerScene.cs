using Ninefold.Harness;

namespace Ninefold.Tools.Gallery;

/// <summary>Scenes of the real game: a prepared player on a server of its own, led to the screen to picture.</summary>
internal static class PlayerScene
{
    private const float ToastSeconds = 3;

    public static GalleryScene Of(string name, Action<TestPlayer> lead) => Of(name, PlayerSetup.Veteran(), lead);

    public static GalleryScene Of(string name, PlayerSetup setup, Action<TestPlayer> lead) => On(name, server =>
    {
        var player = server.Join(setup);
        lead(player);
        return player;
    });

    /// <summary>For scenes that need the server prepared, or more players than the one pictured.</summary>
    public static GalleryScene On(string name, Func<TestServer, TestPlayer> lead) => new(name, () =>
    {
        var server = new TestServer();
        var player = lead(server);
        player.Settle();
        player.Shell.Ui.Skip(ToastSeconds);
        return new GalleryStage(
            language =>
            {
                player.Game.Client.Settings.Language = language;
                return player.Shell.Ui;
            },
            server)
        { Frame = player.Shell.Update };
    });
}
