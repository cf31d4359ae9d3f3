namespace Ninefold.Game.Battles;

/// <summary>Copies of one hero, waiting for a slot on the field.</summary>
public sealed record Reserve(
    int Kind, int Level, int Copies = 1, int Artifact = Reserve.NoArtifact, int Awakening = 0, int Glow = 0)
{
    /// <summary>Artifacts are numbered from 0.</summary>
    public const int NoArtifact = -1;
}
