using Ninefold.Engine.Ink;

namespace Ninefold.Screens.Art;

/// <summary>Every drawing of the game, and the one cache that they are baked into.</summary>
public static class Artwork
{
    private const long CacheBudget = 24 << 20;

    public static InkLibrary Drawings { get; } = InkLibrary.FromResources(typeof(Artwork).Assembly, "ink/");

    public static ImageCache Images { get; } = new(CacheBudget);
}
