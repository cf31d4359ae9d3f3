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
    /// For a pop-up that takes its words as it opens, as tips and questions do: <paramref name="reach"/> leads a player
    /// of a new server to it in each language, in English, and <paramref name="open"/> opens it in the language
    /// pictured, or every language would show the words of the first. So <paramref name="open"/> clicks by name.
    /// <paramref name="then"/>, if given, is done once all has settled, for a line that passes in a moment.
    /// </summary>
    public static GalleryScene Anew(
        string name,
        Func<TestServer, TestPlayer> reach,
        Action<TestPlayer> open,
        Action<TestPlayer>? then = null) =>
        new(name, () =>
        {
            var servers = new Servers();
            TestPlayer? shown = null;
            return new GalleryStage(
                language =>
                {
                    shown = reach(servers.Next());
                    shown.Game.Client.Settings.Language = language;
                    open(shown);
                    return Settled(shown).Shell.Ui;
                },
                servers)
            { Then = then is null ? null : () => then(shown!) };
        });

    public static GalleryScene Anew(string name, PlayerSetup setup, Action<TestPlayer> open) =>
        Anew(name, server => server.Join(setup), open);

    public static GalleryScene Anew(string name, Action<TestPlayer> open) => Anew(name, PlayerSetup.Veteran(), open);

    private static TestPlayer Settled(TestPlayer player)
    {
        player.Settle();
        player.Shell.Ui.Skip(ToastSeconds);
        return player;
    }

    /// <summary>One server at a time: a language is pictured before the next is shown.</summary>
    private sealed class Servers : IDisposable
    {
        private TestServer? current;

        public TestServer Next()
        {
            current?.Dispose();
            return current = new TestServer();
        }

        public void Dispose() => current?.Dispose();
    }
}
