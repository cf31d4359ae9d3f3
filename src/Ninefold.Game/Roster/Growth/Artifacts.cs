/*
 * Sells artifacts for raid gems and puts them on heroes. Ownership is stored by kind, not by hero,
 * so Equip only checks the flag that Buy or Add has set, then writes the choice into the hero and
 * saves it.
 */
namespace Ninefold.Game.Roster;

/// <summary>Two artifacts for each Exotic or higher kind. Bought once, one serves every hero of its kind.</summary>
public sealed class Artifacts(Player player)
{
    public const int FirstKind = 120;
    public const int PerKind = 2;

    private const int RebornLevel = 280;
    private const int Kinds = HeroKinds.Count - FirstKind;

    /// <summary>
    /// The outer index is the artifact, 0 or 1, and the inner one the kind less 120: artifact 1 of
    /// kind 125 is owned[1][5].
    /// </summary>
    private readonly StoredCells<bool>[] owned =
        [player.Record.Flags("artifacts1", Kinds), player.Record.Flags("artifacts2", Kinds)];

    private readonly Stored<bool> tipShown = player.Record.Flag("tutsy/artitut");

    public static bool ExistFor(int kind) => kind >= FirstKind;

    public static Reward PriceOf(int kind) => new(Item.RaidGems, HeroKinds.GradeOf(kind) switch
    {
        HeroGrade.Reborn => 10_000,
        HeroGrade.UltraExotic => 5000,
        _ => 2000,
    });

    /// <summary>The player level from which a kind's artifacts are sold.</summary>
    public static int LevelFor(int kind) =>
        HeroKinds.GradeOf(kind) == HeroGrade.Reborn ? RebornLevel : Unlocks.Artifacts;

    /// <summary>
    /// Tests the general unlock even for Reborn kinds, whose purchase LevelFor ties to level 280.
    /// </summary>
    public bool AreOffered(OwnedHero hero) => ExistFor(hero.Kind) && player.Level >= Unlocks.Artifacts;

    /// <summary>
    /// ExistFor goes first, as a kind below 120 would give a negative index.
    /// </summary>
    public bool Owns(int kind, int artifact) => ExistFor(kind) && owned[artifact][kind - FirstKind];

    public bool CanBuy(int kind, int artifact) =>
        ExistFor(kind) && !Owns(kind, artifact) && player.Level >= LevelFor(kind)
            && player.Inventory.Has(PriceOf(kind));

    /// <summary>
    /// Checks neither price nor kind; the caller must pass a kind from 120 up.
    /// </summary>
    public void Add(int kind, int artifact) => owned[artifact][kind - FirstKind] = true;

    public bool Buy(int kind, int artifact)
    {
        if (!CanBuy(kind, artifact)) return false;
        player.Inventory.AddUnreported(Item.RaidGems, -PriceOf(kind).Amount);
        Add(kind, artifact);
        return true;
    }

    public bool Equip(OwnedHero hero, int artifact)
    {
        if (!Owns(hero.Kind, artifact)) return false;
        Wear(hero, artifact);
        return true;
    }

    public void Remove(OwnedHero hero) => Wear(hero, OwnedHero.NoArtifact);

    /// <summary>True once only: the first time that a hero who could wear an artifact is looked at.</summary>
    public bool TakeTip(OwnedHero hero)
    {
        // A hero that cannot wear one leaves the flag unset, so the tip still waits for the first
        // that can.
        if (tipShown || !AreOffered(hero)) return false;
        tipShown.Value = true;
        return true;
    }

    private void Wear(OwnedHero hero, int artifact)
    {
        hero.Artifact = artifact;
        player.Heroes.Save(hero);
    }
}
