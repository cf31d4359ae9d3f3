/*
 * Sets up one boss fight and reports a win. Prepare puts the boss, scaled by its stage, on the
 * enemy side and the team into the player's reserves; OnPlaced then acts on each of the player's
 * units as it enters, by the kind of boss; OnEnded hands the fight back to its starter after a win
 * only. The starter reads the stage and the spoils from it then, so the list of stages must not
 * change during the fight; BossStages passes a copy.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Heroes.Bosses;

namespace Ninefold.Game.Solo;

/// <summary>One stage of one boss, who lays a curse of its own on every hero that enters.</summary>
/// <param name="stages">Of all six bosses, since some go by another's stage.</param>
public sealed class BossFight(
    BossKind kind, IReadOnlyList<int> stages, IEnumerable<Reserve> team, Action<BossFight>? onWon = null) : BattleMode
{
    private const int DecoyKind = 15;
    private const int StagesPerRung = 25;
    private const float BurnSeconds = 100;
    private const float DoomSeconds = 40;

    /// <summary>
    /// Indexed by the number of the BossKind, so the order must follow that enum: Diamonds, number
    /// 1, is the Rat Queen.
    /// </summary>
    private static readonly string[] Names = ["Boss0", "Rat Queen", "Boss2", "Boss3", "Boss4", "Daimyo"];

    private static readonly (float Attack, float Health)[] Ladder =
    [
        (1, 2), (1, 2), (1, 2), (1, 2), (2, 5), (1, 5), (2, 5), (3, 10), (3, 10),
        (3, 2), (3, 3), (4, 4), (4, 5), (4, 6), (4, 8),
    ];

    public BossKind Kind => kind;

    public int Stage => BossStage((int)kind);

    public override BattleType Type => BattleType.Boss;

    public IReadOnlyList<Reward> Spoils => BossRewards.ForStages(kind, Stage);

    /// <summary>Whether a win tells the player of the hard stages ahead.</summary>
    public bool HeraldsHardStages { get; init; }

    public static UnitTemplate TemplateOf(BossKind boss) => UnitTemplates.Named(Names[(int)boss]);

    public override int BossStage(int boss) => stages[boss];

    public override void Prepare(Battle battle)
    {
        if (kind == BossKind.Diamonds) PlaceBehindDecoys(battle.Enemy);
        else battle.Enemy.PlaceBoss(TemplateOf(kind), SetStats);
        battle.Player.Reserves.AddRange(team);
    }

    public override void OnPlaced(Unit unit)
    {
        if (unit.Side != Side.Player) return;
        // Firestones and WildPieces have no case, so their fights add nothing here.
        switch (kind)
        {
            case BossKind.Scrolls:
                unit.AddBurn(BurnSeconds);
                break;
            case BossKind.Diamonds:
                unit.Battle.Enemy.QueueSummon(RatQueen.DrawFollower(unit.Battle.Random, Stage), Stage);
                break;
            case BossKind.EvolveGems:
                unit.ApplyDoom(DoomSeconds);
                break;
            case BossKind.HeroShards:
                unit.BoostAttackInterval(2);
                break;
        }
    }

    public override void OnEnded(Battle battle, BattleOutcome outcome)
    {
        if (outcome == BattleOutcome.Won) onWon?.Invoke(this);
    }

    /// <summary>
    /// Fills every slot but the last with a decoy of 1 health, and puts the queen in the last with
    /// half the health that SetStats gives.
    /// </summary>
    private void PlaceBehindDecoys(Team enemies)
    {
        const int Last = Team.Size - 1;
        for (var slot = 0; slot < Last; slot++)
        {
            enemies.PlaceBoss(
                UnitTemplates.Of(DecoyKind), decoy => (decoy.MaxHealth, decoy.Attack, decoy.Defence) = (1, 1, 0), slot);
        }

        enemies.PlaceBoss(TemplateOf(kind), SetStats, Last).ScaleStats(health: 0.5f);
    }

    private void SetStats(Unit boss)
    {
        boss.ScaleStats(health: Stage + 1, attack: Stage, defence: 0);

        // The queen's followers grow for her, until the hard stages bring every rung at once.
        if (kind == BossKind.Diamonds && Stage < BossStages.FirstHardStage) return;
        // Each 25 full stages add a rung. For a boss other than the queen, stage 60 takes the
        // first two, so health is scaled by 61, then twice by 2, and attack by 60 alone. The
        // tuples name attack first, while ScaleStats takes health first.
        foreach (var (attack, health) in Ladder.Take(Stage / StagesPerRung)) boss.ScaleStats(health, attack);
    }
}
