using System.Collections.Concurrent;
using Ninefold.Engine.Ink;

namespace Ninefold.Screens.Art;

/// <summary>A white glyph and the colour behind it, which can be shown on several kinds of ground.</summary>
public readonly record struct Sign(Hue Hue, Glyph Glyph)
{
    // Baked images are found by their drawing, so each pairing must always give the same one.
    private static readonly ConcurrentDictionary<(string Ground, string Mark), InkDrawing> Pairings = [];

    public InkDrawing OnPlate => On("plate", "scale 0.76");

    public InkDrawing OnDisc => On("disc", "scale 0.74");

    public InkDrawing OnBottle => On("bottle", "at 0 15 scale 0.48");

    public InkDrawing OnBanner => On("banner", "at 0 -4 scale 0.56");

    /// <summary>The option that gives a drawing this main colour.</summary>
    internal static string Recolored(Hue hue) => $"main=#{(int)hue:x6}";

    private InkDrawing On(string ground, string placement) =>
        Pairings.GetOrAdd(($"badges:{ground} {Recolored(Hue)}", $"glyphs:{Glyph} {placement}"), static names =>
        {
            var (below, above) = (Artwork.Drawings[names.Ground], Artwork.Drawings[names.Mark]);
            return new($"{below.Name}, {above.Name}", below.View, [.. below.Parts, .. above.Parts], below.Settings);
        });
}
