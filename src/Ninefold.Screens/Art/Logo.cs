using Ninefold.Engine.Ink;

namespace Ninefold.Screens.Art;

/// <summary>The game's mark, without its name.</summary>
public static class Logo
{
    /// <summary>A square picture: nine gems, one for each grade, round a crest.</summary>
    public static InkDrawing Emblem => Artwork.Drawings["logo"];
}
