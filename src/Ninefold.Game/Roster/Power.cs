/*
 * Computes hero power from template stats, level, awakening and artifact, and keeps the account's
 * total in step with the roster. The constructor takes the first total without publishing it. From
 * then on Heroes.Changed leads to Recalculate, which stops if the total is the same. Otherwise it
 * stores the total, raises Changed, unlocks titles and sends the reports. TeamPower is counted
 * afresh on each read.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Roster;

/// <summary>How strong the heroes are, as one number that is published and reported whenever it changes.</summary>
public sealed class Power
{
    public const int LevelsPerRank = 50;

    private static readonly float[] BadgeBounds = [1_000, 15_000, 100_000, 600_000, 1_500_000, 3_000_000, 10_000_000];
    private static readonly (float Power, int Title)[] Titles = [(10_000_000, 14), (50_000_000, 15), (100_000_000, 16)];

    private readonly Player player;

    public Power(Player player)
    {
        this.player = player;
        AccountPower = Of(player.Heroes.All);
        player.Heroes.Changed += Recalculate;
    }

    /// <summary>Raised with the gain, which is negative for a loss.</summary>
    public event Action<float>? Changed;

    public float AccountPower { get; private set; }

    public float TeamPower => Of(player.Heroes.All.Where(player.Formations.Attack.Contains));

    /// <summary>The badge, 0 to 7, that a power earns.</summary>
    public static int BadgeOf(float power) => BadgeBounds.Count(bound => power >= bound);

    /// <summary>
    /// Level 50 still has rank 1 (49 / 50 = 0, plus 1), and level 51 has rank 2.
    /// </summary>
    public static int RankOf(int level) => ((level - 1) / LevelsPerRank) + 1;

    // Single precision and this very order decide the published number.
    public static float OfHero(OwnedHero hero)
    {
        // At level 60 the rank is 2 and the growth 120, so a stat of 100 becomes 100 + 100 * 0.02
        // * 120 = 340.
        float growth = hero.Level * RankOf(hero.Level);
        float Grown(float stat) => stat + (stat * 0.02f * growth);

        var template = UnitTemplates.Of(hero.Kind);
        var power = Grown(template.Health) * 0.04f;
        power += Grown(template.Attack) * 5 * 0.04f;
        power += Grown(template.Defence) * 8 * 0.04f;
        if (hero.Awakening >= 1) power *= (hero.Awakening * 0.2f) + 1;
        if (hero.Artifact >= 1) power *= 1.1f;
        return power;
    }

    /// <summary>
    /// Aggregate adds in float, where Sum would add in double and could round differently.
    /// </summary>
    public static float Of(IEnumerable<OwnedHero> heroes) => heroes.Aggregate(0f, (sum, hero) => sum + OfHero(hero));

    private void Recalculate()
    {
        var (old, power) = (AccountPower, Of(player.Heroes.All));
        if (power == old) return;
        AccountPower = power;
        Changed?.Invoke(power - old);

        foreach (var earned in Titles.Where(title => power >= title.Power)) player.Profile.Titles.Unlock(earned.Title);

        var (rounded, reports) = ((long)MathF.Round(power), player.Reports);
        // An unnamed profile stays off the leaderboard and the competitions, yet its power still
        // reaches the tutorial, the record and mastery.
        if (player.Profile.IsNamed)
        {
            new Leaderboard(player, $"{player.ServerGroup}/power").Publish(rounded);
            reports.TournamentBests.Reach(TournamentBest.Power, (long)(power / 1000));
            reports.RaceEvent.Reach(RaceBoard.Power, rounded);
            reports.GuildRace.Reach(GuildRaceKind.Power, (long)power);
        }

        reports.Tutorial.Reach(TutorialGoal.ReachPower, rounded);
        player.Record.WriteProfile("power", rounded);
        reports.Mastery.Reach(MasteryEvent.Power, (long)power);
    }
}
