namespace Ninefold.Game.Stages;

/// <summary>The missions that lead a player through the game, one at a time. Only the current one counts.</summary>
public sealed class TutorialChain
{
    private readonly Player player;
    private readonly GoalsMet met;
    private readonly Stored<int> place;
    private readonly Stored<long> progress;

    internal TutorialChain(Player player, GoalsMet met)
    {
        (this.player, this.met) = (player, met);
        place = player.Record.Int("supindex");
        progress = player.Record.Long("supvalue");
        player.Reports.Tutorial.Added += (goal, amount) => Report(goal, progress + amount);
        player.Reports.Tutorial.Reached += Report;
    }

    public static IReadOnlyList<TutorialMission> Missions { get; } =
    [
        .. DataFile.Rows("Stages/Tutorial/TutorialMissions").Select((row, index) => new TutorialMission(
            index + 1,
            row.Enum<TutorialGoal>("goal"),
            row.Int("target"),
            new(row.Enum<Item>("item"), row.Int("amount")))),
    ];

    /// <summary>Null once the chain has ended.</summary>
    public TutorialMission? Current => Missions.ElementAtOrDefault(place);

    public long Progress => Math.Min(progress, Current?.Target ?? 0);

    public bool IsComplete => progress >= Current?.Target;

    /// <summary>Credits the current mission with what the player had reached before it came up.</summary>
    public void RaiseFromLiveState()
    {
        if (Current is { } mission) progress.SetUnsaved(Math.Max(progress, met.ProgressOf(mission)));
    }

    public bool Claim()
    {
        if (Current is not { } mission || !IsComplete) return false;
        player.Grant(mission.Reward);
        place.Value++;
        progress.Value = 0;
        RaiseFromLiveState();
        return true;
    }

    private void Report(TutorialGoal goal, long value)
    {
        if (goal == Current?.Goal && value > progress) progress.Value = value;
    }
}

public sealed record TutorialMission(int Number, TutorialGoal Goal, int Target, Reward Reward);
