namespace Ninefold.Game.Expeditions;

/// <summary>The player's ten strongest heroes, whose power multiplies what an expedition brings home.</summary>
public sealed class Escort(IEnumerable<OwnedHero> roster)
{
    private const int Size = 10;

    public static IReadOnlyList<(float From, double Multiplier)> Tiers { get; } =
    [
        (0, 1), (50_000, 1.1), (200_000, 1.2), (800_000, 1.3), (4e6f, 1.4),
        (15e6f, 1.5), (80e6f, 1.6), (250e6f, 1.7), (800e6f, 1.8), (1.5e9f, 2),
    ];

    public IReadOnlyList<OwnedHero> Heroes { get; } = [.. roster.OrderByDescending(Power.OfHero).Take(Size)];

    public float TotalPower => Power.Of(Heroes);

    /// <summary>From 1.</summary>
    public int Tier => Math.Max(1, Tiers.Count(tier => TotalPower >= tier.From));

    public double Multiplier => Tiers[Tier - 1].Multiplier;

    /// <summary>For the server, from the heroes as they are stored.</summary>
    public static Escort Read(Snapshot heroes) => new(heroes.Children
        .Where(hero => HeroKinds.IsValid(hero["index"].AsInt(-1)))
        .Select((hero, slot) => new OwnedHero(slot, hero["index"].AsInt())
        {
            Level = hero["lvl"].AsInt(1),
            Fuse = hero["fuse"].AsInt(),
            Awakening = hero["awa"].AsInt(),
            Artifact = hero["arti"].AsInt(OwnedHero.NoArtifact),
        }));
}
