using Ninefold.Game.Battles;

namespace Ninefold.Game.Roster;

/// <summary>One hero of the player's. Its slot is its identity for as long as it is owned.</summary>
public sealed class OwnedHero(int slot, int kind)
{
    public const int NoArtifact = -1;

    public int Slot => slot;

    public int Kind { get; internal set; } = kind;

    public int Level { get; internal set; } = 1;

    public int Fuse { get; internal set; }

    public int Glow { get; internal set; }

    public int Awakening { get; internal set; }

    /// <summary>0 or 1 for the kind's first or second artifact, or <see cref="NoArtifact"/>.</summary>
    public int Artifact { get; internal set; } = NoArtifact;

    public HeroGrade Grade => HeroKinds.GradeOf(Kind);

    public Reserve AsReserve() => new(Kind, Level, Copies: 1, Artifact, Awakening, Glow);
}
