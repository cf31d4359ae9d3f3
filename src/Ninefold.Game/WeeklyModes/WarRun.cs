/*
 * Drives an endless battle whose score is the number of the wave reached. Prepare and
 * BringNextWave both go through SummonWave, which schedules the count, five enemies and then
 * BeginWave on the battle's timer. After the first wave, BeginWave either resumes the fight or
 * opens offers, and then only Pick resumes it. Offers is thus both the choice shown and the sign
 * that the run is waiting.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.WeeklyModes;

/// <summary>Wave after wave. Whoever is on the field when one falls is gone, so every hero placed is spent.</summary>
public sealed class WarRun(WarTeam team, Func<long, IReadOnlyList<Reward>> settle) : WeeklyFight(settle)
{
    public const int StartingCopies = 5;
    public const int RefillCopies = 3;

    private const int OfferCount = 5;
    private const int MostReserves = 15;
    private const int WavesPerRefill = 3;
    private const int WavesPerReroll = 10;
    private const int FirstWaveWithoutRefills = 80;
    private const float FirstEnemyDelay = 0.5f;
    private const float EnemyInterval = 0.3f;

    private static readonly Func<int, IReadOnlyList<int>>[] Roles =
        [RolePools.Tanks, RolePools.Tanks, RolePools.Supports, RolePools.DamageDealers, RolePools.DamageDealers];

    public override BattleType Type => BattleType.War;
    public int Wave { get; private set; }
    public int Rerolls { get; private set; } = 1;

    /// <summary>Hero kinds; while there are any, the run waits for a pick.</summary>
    public IReadOnlyList<int> Offers { get; private set; } = [];

    public override void Prepare(Battle battle)
    {
        battle.Player.Reserves.AddRange(team.Kinds.Select(kind => new Reserve(kind, Level: 1, StartingCopies)));
        SummonWave(battle);
    }

    public override bool BringNextWave(Battle battle)
    {
        battle.Player.Withdraw();
        battle.Enemy.Withdraw();
        SummonWave(battle);
        return true;
    }

    public bool Reroll(Battle battle)
    {
        if (Rerolls < 1 || Offers.Count == 0) return false;
        Rerolls--;
        DrawOffers(battle);
        return true;
    }

    /// <summary>A pick with no offer open, such as a second click on the same card, changes nothing.</summary>
    public void Pick(Battle battle, int offer)
    {
        if (offer < 0 || offer >= Offers.Count || battle.Outcome is not null) return;

        var (reserves, refill) = (battle.Player.Reserves, new Reserve(Offers[offer], Level: 1, RefillCopies));
        // A refill takes the first used-up slot, or a new one while there are fewer than 15. With
        // 15 unspent reserves the pick adds nothing, but the run still goes on.
        if (reserves.FindIndex(reserve => reserve.Copies <= 0) is >= 0 and var spent) reserves[spent] = refill;
        else if (reserves.Count < MostReserves) reserves.Add(refill);

        Offers = [];
        battle.After(1.5f, () => battle.Resume(gate: 1));
    }

    protected override long ScoreOf(Battle battle, BattleOutcome outcome) => Wave;

    private void SummonWave(Battle battle)
    {
        // Wave rises at 0.5 seconds, enemies enter from 0.5 to 1.7, and BeginWave follows at 2.0,
        // so it reads the new number.
        battle.After(FirstEnemyDelay, () =>
        {
            if (++Wave % WavesPerReroll == 0) Rerolls++;
        });
        foreach (var (place, role) in Roles.Index())
        {
            // Drawn now, not when the timer fires; the pool is asked for the team's grade plus
            // one.
            var enemy = new Reserve(battle.Random.Pick(role((int)team.Grade + 1)), Level: 1);
            battle.After(FirstEnemyDelay + (place * EnemyInterval), () => battle.Enemy.Place(enemy));
        }

        battle.After(FirstEnemyDelay + (Roles.Length * EnemyInterval), () => BeginWave(battle));
    }

    private void BeginWave(Battle battle)
    {
        if (Wave == 1) return;
        battle.Clock = ClockStart;
        // Waves 3, 6 and so on up to 78 open offers; the others resume after a second.
        if (Wave % WavesPerRefill == 0 && Wave < FirstWaveWithoutRefills) DrawOffers(battle);
        else battle.After(1, () => battle.Resume(gate: 1));
    }

    /// <summary>
    /// Draws are independent, so one kind can fill several cards. The list is built at once and
    /// stays fixed until a reroll or pick.
    /// </summary>
    private void DrawOffers(Battle battle) => Offers =
    [
        .. Enumerable.Range(0, OfferCount)
            .Select(_ => HeroKinds.FirstOf(team.Grade) + battle.Random.Below(HeroKinds.PerGrade)),
    ];
}
