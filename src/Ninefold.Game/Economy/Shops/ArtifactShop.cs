namespace Ninefold.Game.Economy;

/// <summary>Every artifact for raid gems, whether or not the player has its hero. Its grades open by level.</summary>
public sealed class ArtifactShop(Player player, Artifacts artifacts)
{
    public IEnumerable<int> Kinds => Enumerable.Range(Artifacts.FirstKind, HeroKinds.Count - Artifacts.FirstKind)
        .Where(kind => player.Level >= GatesOf(kind).Shown);

    public static (int Shown, int Sold) GatesOf(int kind) => HeroKinds.GradeOf(kind) switch
    {
        HeroGrade.Reborn => (350, 350),
        HeroGrade.UltraExotic => (250, 280),
        _ => (Unlocks.Artifacts, Unlocks.Artifacts),
    };

    public bool Buy(int kind, int artifact) =>
        player.Level >= GatesOf(kind).Sold && !artifacts.Owns(kind, artifact)
        && player.Inventory.Require(Artifacts.PriceOf(kind)) && artifacts.Buy(kind, artifact);
}
