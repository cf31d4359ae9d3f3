namespace Ninefold.Game.Reporting;

/// <summary>Everything that counts what the player does, so that a feature can report without knowing it.</summary>
public sealed class Reports
{
    public Counter<TutorialGoal> Tutorial { get; } = new();

    public Counter<DailyMission> DailyMissions { get; } = new();

    public Counter<WeeklyMission> WeeklyMissions { get; } = new();

    public Counter<AchievementKind> Achievements { get; } = new();

    public Counter<MasteryEvent> Mastery { get; } = new();

    /// <summary>Passes the diamonds and energy spent on to mastery, the spending race and the tournament.</summary>
    public Counter<MadnessCounter> Madness { get; } = new();

    /// <summary>Passes the tickets spent on to the spending race.</summary>
    public Counter<TournamentAction> TournamentActions { get; } = new();

    public Counter<TournamentBest> TournamentBests { get; } = new();

    public Counter<RaceBoard> RaceEvent { get; } = new();

    public Counter<SpendingRace> SpendingRace { get; } = new();

    public Counter<ProgressRace> ProgressRace { get; } = new();

    public Counter<GuildRaceKind> GuildRace { get; } = new();

    /// <summary>The amount is the number of rolls.</summary>
    public Counter<DropSource> EventDrops { get; } = new();
}
