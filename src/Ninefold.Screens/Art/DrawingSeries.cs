using Ninefold.Engine.Ink;

namespace Ninefold.Screens.Art;

/// <summary>The drawings of one folder, in the order of the numbers that their file names begin with.</summary>
internal sealed class DrawingSeries(string folder)
{
    private readonly string[] names =
        [.. Artwork.Drawings.Names.Where(name => name.StartsWith($"{folder}/", StringComparison.Ordinal))];

    public int Count => names.Length;

    /// <summary>Numbers may come from other players' profiles, so an unknown one gives the first drawing.</summary>
    public InkDrawing this[int number] => Artwork.Drawings[names.ElementAtOrDefault(number) ?? names[0]];
}
