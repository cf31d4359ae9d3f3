/*
 * Holds the spending race and the progress race and passes both the same dates, to set them up for
 * today and to pay a race that ended between two days.
 */
namespace Ninefold.Game.Events;

/// <summary>The two mini races, which run side by side all the time.</summary>
public sealed class MiniRaces(Player player)
{
    public MiniRace Spending { get; } = new SpendingMiniRace(player);

    public MiniRace Progress { get; } = new ProgressMiniRace(player);

    public IReadOnlyList<MiniRace> Both => field ??= [Spending, Progress];

    public bool HasClaim => Both.Any(race => race.Milestones.HasClaim);

    public void SetUp()
    {
        if (player.Clock.Date.Calendar is not { } today) return;

        foreach (var race in Both) race.SetUp(today);
        // A report raised here while the progress race's score is still being read is held by that
        // race and applied afterwards.
        player.Reports.ProgressRace.Reach(ProgressRace.Story, player.Standing.StoryStage);
    }

    public void PayEndedRaces(DateChange change)
    {
        if (change.Old.Calendar is not { } lastSeen || change.New.Calendar is not { } today) return;

        foreach (var race in Both) race.PayIfEnded(lastSeen, today);
    }
}
