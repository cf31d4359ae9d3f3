namespace Ninefold.Game.Castle;

/// <summary>The troops of one castle: ten slots of the player's army, then seven garrisons.</summary>
public sealed class CastleStock
{
    public const int ArmySize = 10;
    public const int Garrisons = 7;
    public const int GarrisonCopies = 8;
    public const int Cleared = -1;

    private const int Slots = ArmySize + Garrisons;
    private const int ArmyCopies = 3;

    private static readonly int[] GradeLevels = [60, 100, 150, 200, 240, 270, 300, 360];

    private readonly int[] kinds;
    private readonly int[] copies;

    private CastleStock(Func<int, int> kindAt, Func<int, int> copiesAt)
    {
        kinds = [.. Enumerable.Range(0, Slots).Select(kindAt)];
        copies = [.. Enumerable.Range(0, Slots).Select(copiesAt)];
    }

    /// <summary>The key of the castle's node that changed, and its value.</summary>
    public event Action<string, int>? Changed;

    public IEnumerable<Troop> Army => Enumerable.Range(0, ArmySize).Select(slot => this[slot]);
    public IEnumerable<Troop> Defenders => Enumerable.Range(ArmySize, Garrisons).Select(slot => this[slot]);

    public Troop this[int slot] => new(slot, kinds[slot], copies[slot]);

    public static CastleStock Build(int level, RandomSource random)
    {
        var first = HeroKinds.FirstOf((HeroGrade)GradeLevels.Count(from => level >= from));
        return new(
            _ => first + random.Below(HeroKinds.PerGrade),
            slot => slot < ArmySize ? ArmyCopies : GarrisonCopies);
    }

    public static CastleStock Read(Snapshot node) => new(
        slot => Math.Clamp(node[$"index{slot}"].AsInt(), 0, HeroKinds.Count - 1), slot => node[$"copy{slot}"].AsInt());

    public void SetCopies(int slot, int count) => Changed?.Invoke($"copy{slot}", copies[slot] = count);

    /// <summary>A garrison that has held is joined by five more.</summary>
    public void Reinforce(int slot) => SetCopies(slot, copies[slot] + 5);

    public Dictionary<string, int> ToNode() =>
        kinds.Select((kind, slot) => ($"index{slot}", kind))
            .Concat(copies.Select((count, slot) => ($"copy{slot}", count)))
            .ToDictionary();
}

/// <summary>What is left of one slot of a castle.</summary>
public readonly record struct Troop(int Slot, int Kind, int Copies)
{
    public bool IsCleared => Copies == CastleStock.Cleared;
}
