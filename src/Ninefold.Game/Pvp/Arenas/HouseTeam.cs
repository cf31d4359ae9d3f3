/*
 * Builds forty fixed opponents, each wholly determined by its step, with no chance involved. The
 * constructor picks the heroes from role pools, and the properties express the team as a board
 * row, a ladder holder and public data. The keys in PublicData are the ones ArenaSearch and
 * Contender read for real players, so they must change together.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Pvp;

/// <summary>A made-up opponent, so that a player alone on a server has someone to fight.</summary>
public sealed class HouseTeam
{
    private const int Count = 40;
    private const int PointsApart = 80;
    private const int TeamsPerGrade = 5;

    private readonly int step;
    private readonly OwnedHero[] heroes;

    private HouseTeam(int step)
    {
        this.step = step;
        // Five steps share a tier, so steps 0 to 4 use tier 1 and steps 35 to 39 use tier 8; each
        // pool needs at least one hero, as its count is the divisor below.
        var tier = (step / TeamsPerGrade) + 1;
        var (tanks, supports) = (RolePools.Tanks(tier), RolePools.Supports(tier));
        var dealers = RolePools.DamageDealers(tier);
        IReadOnlyList<int>[] roles = [tanks, dealers, supports, dealers, dealers, tanks, dealers, supports];
        // A role's pool serves several cells and can give the same kind twice, so repeats go
        // before the size is cut. Slots are numbered afterwards and have no gaps. Step 0 fields up
        // to 3 heroes at level 1; step 10 up to 8 at level 1 + 10 + 20 = 31.
        heroes =
        [
            .. roles.Select((pool, cell) => pool[(step + cell) % pool.Count])
                .Distinct()
                .Take(3 + (step / 2))
                .Select((kind, slot) => new OwnedHero(slot, kind) { Level = 1 + step + (step * step / 5) }),
        ];
    }

    /// <summary>From a beginner's match at no points to a veteran's beyond the top league.</summary>
    public static IReadOnlyList<HouseTeam> All { get; } =
        [.. Enumerable.Range(0, Count).Select(step => new HouseTeam(step))];

    public PlayerKey Key => new($"house{step + 1:00}", ServerNames.Of(1));

    public int Score => step * PointsApart;

    public object Row => Arena.RowOf(Key, Name, Face, Score);

    public LadderHolder OnLadder => LadderHolder.Of(Key, Name, Face);

    public object PublicData => new { forshow = Profile(), lineup = Lineup() };

    private string Name => $"House Team {step + 1}";

    private int Face => heroes[step % heroes.Length].Kind;

    private Dictionary<string, object> Profile()
    {
        var profile = new Dictionary<string, object>
        {
            ["name"] = Name,
            ["level"] = Unlocks.Arena + (step * 9),
            ["power"] = (long)Power.Of(heroes),
            ["pic"] = Face,
        };
        foreach (var hero in heroes.Take(PublicLineup.ShowcaseSize)) profile[$"show{hero.Slot}"] = hero.Kind;
        return profile;
    }

    /// <summary>
    /// Slots without a hero get no entry, which Contender.Fielding reads as empty cells.
    /// </summary>
    private Dictionary<string, int> Lineup() => heroes
        .SelectMany(hero => ((string, int)[])[($"formation{hero.Slot}", hero.Kind), ($"lvls{hero.Slot}", hero.Level)])
        .ToDictionary();
}
