using Ninefold.Game.Battles;

namespace Ninefold.Game.Solo;

/// <summary>One of the tower's 300 floors: who holds it, and what it pays.</summary>
public readonly record struct TowerFloor(int Number)
{
    public const int PerTier = 100;
    public const int Top = 3 * PerTier;

    private const int BossEvery = 10;
    private const int LevelsPerFloor = 10;

    private static readonly Dictionary<int, DataRow> Holders = Rows("Floors").ToDictionary(FloorOf);
    private static readonly ILookup<int, DataRow> Bosses = Rows("BossFloors").ToLookup(FloorOf);
    private static readonly Dictionary<int, DataRow> Prizes = Rows("FloorPrizes").ToDictionary(FloorOf);

    public TowerTier Tier => (TowerTier)((Number - 1) / PerTier);

    public bool IsBossFloor => Number % BossEvery == 0;

    /// <summary>The stored stage at which it is fought: one number is skipped after each tier.</summary>
    public int Stage => Number + (int)Tier;

    public Reward Experience => new(Item.Experience, (Stage * 10) + 20);

    public IEnumerable<TowerEnemy> Enemies =>
        IsBossFloor ? Bosses[Number].Select(Boss) : Enumerable.Range(0, Team.Size).Select(Holder);

    /// <summary>On the ordinary hard floors, a sixth enemy waits for a slot.</summary>
    public Reserve? Reinforcement => Tier == TowerTier.Hard && !IsBossFloor ? new(SecondKind, 2 * Level) : null;

    /// <summary>For how long each of the player's heroes enters with its skills sealed.</summary>
    public float SealSeconds => Number switch { 100 => 20, 200 => 50, _ => 0 };

    private int Level => Number * LevelsPerFloor;

    private int Kind => Holders[Number].Int("kind");

    private int SecondKind => Holders[Number]["second"] is "" ? Kind : Holders[Number].Int("second");

    /// <summary>The four heroes whose shards the month's great floors pay, from Legendary up to Reborn.</summary>
    public static int FeaturedHero(int place, GameDate date)
    {
        if (!date.IsSet) return 0;

        var seed = Math.Max(0, (date.Month * date.Year * 2) - 13 + date.DaysInMonth);
        return HeroKinds.FirstOf(HeroGrade.Legendary + place) + (seed % HeroKinds.PerGrade);
    }

    /// <summary>The floors that pay those heroes, in their order.</summary>
    public static IReadOnlyList<TowerFloor> Featured { get; } =
        [.. Prizes.Values.Where(row => row["featured"] is not "").Select(row => new TowerFloor(FloorOf(row)))];

    /// <summary>The main prize comes first.</summary>
    public IEnumerable<Prize> PrizesOn(GameDate date)
    {
        if (!Prizes.TryGetValue(Number, out var row))
        {
            yield return new Reward(Item.HeroShards, (Number / BossEvery * 5) + 5);
            yield break;
        }

        if (row["featured"] is not "")
            yield return new HeroReward(FeaturedHero(row.Int("featured"), date), row.Int("shards"));
        if (row["item"] is not "") yield return new Reward(row.Enum<Item>("item"), row.Int("amount"));
    }

    private static IReadOnlyList<DataRow> Rows(string table) => DataFile.Rows($"Solo/Floors/{table}");

    private static int FloorOf(DataRow row) => row.Int("floor");

    private TowerEnemy Holder(int slot) => Tier switch
    {
        TowerTier.Normal => new(new Reserve(Kind, Level)),
        TowerTier.Hard => new(new Reserve(slot % 2 == 0 ? Kind : SecondKind, Level))
        {
            Strength = Number switch { < 130 => 3, < 180 => 2.5f, _ => 2.8f },
            Dodges = 1,
            Lives = 1,
        },
        _ => new(Number is > 260 and < 280 ? new Reserve(Kind, Level) : new(Kind, Level, Artifact: 0, Awakening: 2))
        {
            Scale = (10, 5, 5),
            IsImmune = true,
        },
    };

    private TowerEnemy Boss(DataRow row)
    {
        var boss = row["guardian"] is ""
            ? new TowerEnemy(new Reserve(row.Int("kind"), Level, Copies: 1, row.Int("artifact"), row.Int("awakening")))
            {
                Strength = row.Float("strength"),
            }
            : new TowerEnemy(UnitTemplates.Named(row["guardian"], hard: row["form"] == "Hard"))
            {
                Slot = row["slot"] is "" ? null : row.Int("slot"),
            };
        return boss with
        {
            Scale = (row.Float("health"), row.Float("attack"), row.Float("defence")),
            Dodges = row.Int("dodges"),
            Lives = row.Int("lives"),
            IsImmune = row["immune"] == "Yes",
        };
    }
}
