using Ninefold.Engine.Ink;

namespace Ninefold.Screens.Art;

/// <summary>The pictures of the two artifacts that each Exotic or higher hero has.</summary>
public static class ArtifactArt
{
    /// <summary>Artifact 0 or 1 of a kind; any other gets the emblem of artifacts at large.</summary>
    public static InkDrawing Of(int kind, int artifact) =>
        artifact is 0 or 1 && ArtTable.HeroIcons.Words(kind, $"artifact {artifact + 1}") is [var hue, var shape]
            ? Artwork.Drawings[$"relics:{shape} {Sign.Recolored(Enum.Parse<Hue>(hue))}"]
            : Icons.Of(Emblem.Artifacts);
}
