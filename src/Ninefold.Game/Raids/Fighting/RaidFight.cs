using Ninefold.Game.Battles;

namespace Ninefold.Game.Raids;

/// <summary>The party against the raid boss. Only the start is shared: each fights a battle of their own.</summary>
/// <param name="settle">Pays for the damage dealt, which is null when the boss fell.</param>
public sealed class RaidFight(IReadOnlyList<RaidSeat> seats, Func<long?, RaidPayout> settle) : BattleMode
{
    private const int SecondsPerCompanion = 60;

    private Unit? boss;

    public static UnitTemplate Boss { get; } = UnitTemplates.Named("Raid");

    public override BattleType Type => BattleType.Raid;

    public override float ClockStart => Battle.TimeLimit - SecondsFor(seats.Count);

    public override float? FixedSpeed => 2;

    public long Damage => boss is null ? 0 : (long)Math.Clamp(boss.MaxHealth - boss.Health, 0, boss.MaxHealth);

    /// <summary>Null until the fight is over.</summary>
    public RaidPayout? Payout { get; private set; }

    /// <summary>A seat counts even when its player has chosen no hero.</summary>
    public static float SecondsFor(int seatsTaken) => Battle.TimeLimit + (SecondsPerCompanion * (seatsTaken - 1));

    public override void Prepare(Battle battle)
    {
        boss = battle.Enemy.PlaceBoss(Boss);
        foreach (var hero in seats.Select(seat => seat.Hero).OfType<Reserve>()) battle.Player.Place(hero);
    }

    public override void OnEnded(Battle battle, BattleOutcome outcome) =>
        Payout = settle(boss is { IsAlive: true } ? Damage : null);
}
