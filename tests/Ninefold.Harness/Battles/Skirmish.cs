using Ninefold.Game.Battles;

namespace Ninefold.Harness.Battles;

/// <summary>A mode with no rewards, for tests, tools and pictures.</summary>
public sealed class Skirmish(Action<Battle> prepare, BattleType type = BattleType.Friendly) : BattleMode
{
    public override BattleType Type => type;

    /// <summary>The stage of every boss.</summary>
    public int Stage { get; set; }

    public List<BattleOutcome> Outcomes { get; } = [];

    /// <summary>Makes it a challenge, counting down to each star.</summary>
    public StarMargins? Margins { get; set; }

    public override StarMargins? Stars => Margins;

    public static Skirmish Between(
        IEnumerable<Reserve> heroes, IEnumerable<Reserve> enemies, BattleType type = BattleType.Friendly)
    {
        return new Skirmish(Field, type);

        void Field(Battle battle)
        {
            battle.Player.Reserves.AddRange(heroes);
            battle.Enemy.Reserves.AddRange(enemies);
        }
    }

    public override int BossStage(int boss) => Stage;

    public override void Prepare(Battle battle) => prepare(battle);

    public override void OnEnded(Battle battle, BattleOutcome outcome) => Outcomes.Add(outcome);
}
