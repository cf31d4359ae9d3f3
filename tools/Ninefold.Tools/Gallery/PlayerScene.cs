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
        var player = Settled(lead(server));
        return new GalleryStage(
            language =>
            {
                player.Game.Client.Settings.Language = language;
                return player.Shell.Ui;
            },
            server)
        { Frame = player.Shell.Update };
    });

    /// <summary>
    /// For a pop-up that takes its words as it opens, as tips and questions do: the player is led there anew in each
    /// language, or every language would show the words of the first.
    /// </summary>
    public static GalleryScene Anew(
        string name, PlayerSetup setup, Action<TestPlayer> lead, Action<TestServer>? prepare = null) => new(name, () =>
    {
        var servers = new Servers();
        return new GalleryStage(
            language =>
            {
                var server = servers.Add();
                prepare?.Invoke(server);
                var player = server.Join(setup);
                player.Game.Client.Settings.Language = language;
                lead(player);
                return Settled(player).Shell.Ui;
            },
            servers);
    });

    public static GalleryScene Anew(string name, Action<TestPlayer> lead) => Anew(name, PlayerSetup.Veteran(), lead);

    private static TestPlayer Settled(TestPlayer player)
    {
        player.Settle();
        player.Shell.Ui.Skip(ToastSeconds);
        return player;
    }

    private sealed class Servers : IDisposable
    {
        private readonly List<TestServer> started = [];

        public TestServer Add()
        {
            started.Add(new TestServer());
            return started[^1];
        }

        public void Dispose() => started.ForEach(server => server.Dispose());
    }
}
