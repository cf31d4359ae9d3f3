/*
 * Shows one week of mastery missions at a time, with a tab per week and a panel for the week's
 * bonus hero. The chosen week drives the mission list, the bonus and the time left. A locked week
 * can be looked at, but its missions get no place to lead to.
 */
using Ninefold.Game.Reporting;
using Ninefold.Game.Progress;

namespace Ninefold.Screens.Progress;

/// <summary>One week of the mastery track beside the hero that it leads to.</summary>
internal sealed class MasteryPage(MasteryTrack track) : ProgressPage
{
    private readonly Troupe troupe = new();
    /// <summary>
    /// Counts from 0 and is shown from 1; the page starts on the track's current week.
    /// </summary>
    private int week = track.CurrentWeek;

    /// <summary>
    /// An open week shows the track's days left, a locked one the days until it opens.
    /// </summary>
    protected override Widget Build() => Page(
        MissionLabel.Mastery,
        Place.HeroHall,
        TopTabs(
            week,
            chosen => week = chosen,
            Enumerable.Range(0, MasteryTrack.Weeks).Select(each => Tab(
                each,
                Texts.Format(MissionLabel.WeekNumber, each + 1),
                track.IsOpen(each) ? null : Icons.Of(Icon.Lock),
                track.HasClaimIn(each))),
            Row(
                Panel(
                    track.IsOpen(week) ? null : IconText(Icons.Of(Icon.Lock), Texts[MissionLabel.WeekLocked]),
                    Scroll(Column(track.MissionsOf(week).Select(Mission)).Gap(6))).Pad(12).Grow(),
                Bonus().Width(370)).Gap(14)),
        tools: TimeLeft(track.IsOpen(week) ? track.DaysLeft : track.DaysUntilOpen(week)));

    /// <summary>
    /// The event's name must also be a MissionLabel, whose text takes the goal with its digits
    /// grouped, as 1500 becomes 1,500 in English.
    /// </summary>
    private FlexWidget Mission(MasteryMission mission) => GoalRow(
        EmblemOf(PlaceOf(mission.Counts)),
        Texts.Format(Enum.Parse<MissionLabel>($"{mission.Counts}"), $"{mission.Goal:N0}"),
        mission.Progress,
        mission.Goal,
        mission.Reward,
        ClaimOrGo(mission.State, () => track.Claim(mission), track.IsOpen(week) ? PlaceOf(mission.Counts) : null));

    private FlexWidget Bonus()
    {
        // The cast to double below keeps the fraction: 3 of 4 gives 0.75, where whole numbers
        // would give 0.
        var (cleared, needed) = (track.ClearedIn(week), MasteryTrack.MissionsForBonus);
        return Panel(
            Showcase(troupe, MasteryTrack.BonusHeroes[week]).Grow(),
            ProgressBar((double)cleared / needed, $"{Texts[Message.MissionsClearedPrefix]} {cleared}/{needed}"),
            ClaimOrGo(track.BonusState(week), () => track.ClaimBonus(week)).Size(240, 60)).Gap(14);
    }

    /// <summary>
    /// Events without an arm of their own lead to the shop.
    /// </summary>
    private static Feature PlaceOf(MasteryEvent counted) => counted switch
    {
        MasteryEvent.SignedIn => Feature.SignInCalendar,
        MasteryEvent.ArenaBattle => Feature.Arena,
        MasteryEvent.StoryStage or MasteryEvent.PlayerLevel => Feature.Story,
        MasteryEvent.Power => Feature.Heroes,
        MasteryEvent.TowerStage => Feature.Tower,
        MasteryEvent.BossStages => Feature.Bosses,
        MasteryEvent.ScrollsSpent => Feature.Summon,
        MasteryEvent.SurvivalWave => Feature.Survival,
        MasteryEvent.EnergySpent => Feature.Raid,
        _ => Feature.Shop,
    };
}
