/*
 * Keeps one stored state per mission and pays for those that are reached. Reports from play move a
 * state from Open to Reached, Claim moves it to Claimed, and OnNewDay opens them all again. Single
 * missions pay tokens into the battle pass, while AllDone pays the bundle and depends on the
 * states of the others.
 */
namespace Ninefold.Game.Progress;

/// <summary>Seven things to do once a day, and a bundle for doing them all.</summary>
public sealed class DailyMissions
{
    public const int Tokens = 15;

    private const int StoryDoneStage = 2020;
    private const int TowerDoneStage = 302;

    private static readonly TieredReward[] AllDoneBundle =
    [
        TieredReward.Scrolls(+2),
        new(Item.Firestones, 50_000, Tier.Shop),
        new(Item.EvolveGems, 10_000, Tier.Shop),
        new(Item.Diamonds, 500, Tier.Reward),
    ];

    private readonly Player player;
    private readonly BattlePass pass;
    private readonly StoredCells<int> states;

    public DailyMissions(Player player, BattlePass pass)
    {
        (this.player, this.pass) = (player, pass);
        // The enum's values index the cells, and the one cell beyond the singles is for AllDone.
        states = player.Record.Cells("mission", Singles.Count + 1);
        player.Reports.DailyMissions.Added += (mission, _) =>
        {
            // One report is enough, whatever its amount. Testing for Open keeps a later report
            // from making a claimed mission claimable again.
            if (StoredState(mission) == GoalState.Open) states[(int)mission] = (int)GoalState.Reached;
        };
    }

    /// <summary>
    /// Leaves out AllDone, whose own state is worked out from DoneCount; counting it here would
    /// recurse without end.
    /// </summary>
    public static IReadOnlyList<DailyMission> Singles { get; } = Enum.GetValues<DailyMission>()[1..];

    /// <summary>
    /// Reached counts as well as Claimed, so the bundle does not wait for the single claims.
    /// </summary>
    public int DoneCount => Singles.Count(mission => this[mission] != GoalState.Open);

    public bool HasClaim => Singles.Append(DailyMission.AllDone).Any(mission => this[mission] == GoalState.Reached);

    public IEnumerable<Reward> Bundle => AllDoneBundle.Select(reward => reward.For(player));

    /// <summary>
    /// A mission met by itself shows as Reached without being stored; only its claim is written.
    /// </summary>
    public GoalState this[DailyMission mission] =>
        StoredState(mission) == GoalState.Open && IsMetByItself(mission) ? GoalState.Reached : StoredState(mission);

    public bool Claim(DailyMission mission)
    {
        if (this[mission] != GoalState.Reached) return false;
        states[(int)mission] = (int)GoalState.Claimed;
        if (mission == DailyMission.AllDone)
        {
            player.GrantAndShow([.. Bundle]);
            player.Reports.Tutorial.Add(TutorialGoal.FinishDailyMissions);
        }
        else
        {
            pass.AddTokens(Tokens);
        }

        return true;
    }

    /// <summary>
    /// Reached but unclaimed rewards are lost here.
    /// </summary>
    public void OnNewDay() => states.Fill((int)GoalState.Open);

    private GoalState StoredState(DailyMission mission) => (GoalState)states[(int)mission];

    // A player who has run out of stages or floors is not kept from the bundle by them.
    private bool IsMetByItself(DailyMission mission) => mission switch
    {
        DailyMission.FightInStory => player.Standing.StoryStage >= StoryDoneStage,
        DailyMission.FightInTower => player.Standing.TowerStage >= TowerDoneStage,
        DailyMission.AllDone => DoneCount == Singles.Count,
        _ => false,
    };
}
