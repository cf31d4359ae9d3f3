/*
 * Joins four embedded texts into one songbook and reads a tune or effect from it by enum name, so
 * renaming a member means renaming its section too.
 */
using Ninefold.Engine.Sound;

namespace Ninefold.Screens.Audio;

/// <summary>Renders the game's tunes and effects from their notes.</summary>
public static class Recordings
{
    /// <summary>
    /// Lazy builds the book once, even when Jukebox first renders the effects and a tune on
    /// different threads.
    /// </summary>
    private static readonly Lazy<Songbook> Book = new(() =>
        new Songbook(string.Join('\n', Text("Instruments"), Text("Rhythms"), Text("Tunes"), Text("Effects"))));

    public static Clip Render(Music tune) => Synthesiser.Loop(Book.Value.Read(tune.ToString()));

    public static Clip Render(Sfx effect) => Synthesiser.Once(Book.Value.Read(effect.ToString()));

    private static string Text(string name)
    {
        using var reader = new StreamReader(typeof(Recordings).Assembly.GetManifestResourceStream($"notes/{name}")!);
        return reader.ReadToEnd();
    }
}
