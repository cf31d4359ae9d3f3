/*
 * Shows daily and weekly missions under two tabs, both through one layout: scrolling rows on the
 * left, and the bundle for finishing them all on the right. Each row pairs a mission with the
 * feature where it is done, which gives the row its emblem and the target of its button. Claims go
 * to the mission object of the chosen tab.
 */
using Ninefold.Game.Reporting;
using Ninefold.Game.Progress;

namespace Ninefold.Screens.Progress;

/// <summary>The day's and the week's missions, each list beside the bundle for finishing it.</summary>
internal sealed class MissionsPage(DailyMissions daily, WeeklyMissions weekly) : ProgressPage
{
    /// <summary>
    /// Matched by position with DailyMissions.Singles, so both must keep the same order; Zip drops
    /// whatever has no partner.
    /// </summary>
    private static readonly Feature[] DailyPlaces =
    [
        Feature.Heroes, Feature.Summon, Feature.Tower, Feature.Bosses, Feature.SignInCalendar, Feature.Story,
        Feature.Arena,
    ];

    /// <summary>
    /// In the order of WeeklyMissions.Singles; Heroes stands twice because two missions lead there.
    /// </summary>
    private static readonly Feature[] WeeklyPlaces =
        [Feature.Heroes, Feature.Summon, Feature.Survival, Feature.Heroes, Feature.Arena, Feature.CastleWar];

    private bool isWeekly;

    protected override Widget Build() => Page(
        CommonLabel.Missions,
        Place.QuestBoard,
        TopTabs(
            isWeekly,
            chosen => isWeekly = chosen,
            [
                Tab(false, Texts[MissionLabel.Daily], badge: daily.HasClaim),
                Tab(true, Texts[MissionLabel.Weekly], badge: weekly.HasClaim),
            ],
            isWeekly ? Weekly() : Daily()),
        [Item.BattlePassTokens, Item.Diamonds]);

    private FlexWidget Daily() => Layout(
        [.. DailyMissions.Singles.Zip(DailyPlaces, DailyRow)],
        daily.DoneCount,
        daily.Bundle,
        ClaimOrGo(daily[DailyMission.AllDone], () => daily.Claim(DailyMission.AllDone)));

    private FlexWidget Weekly() => Layout(
        [.. WeeklyMissions.Singles.Zip(WeeklyPlaces, WeeklyRow)],
        weekly.DoneCount,
        weekly.Bundle,
        ClaimOrGo(weekly[WeeklyMission.AllDone], () => weekly.Claim(WeeklyMission.AllDone)));

    /// <summary>
    /// The row count is the goal of the bundle's bar, so a row dropped by Zip would lower the goal
    /// too.
    /// </summary>
    private FlexWidget Layout(Widget[] rows, int done, IEnumerable<Reward> bundle, Widget claim) => Row(
        Panel(Scroll(Column(rows).Gap(6))).Pad(12).Grow(),
        Panel(
            Title(Texts[MissionLabel.AllDone], 25).Centered(),
            Stack(Glow(Palette.Gold.WithAlpha(150)), Picture(OfferArt.Gifts(isWeekly ? 5 : 3)).Bob(4)).Grow(),
            RewardRow(bundle, 72),
            ProgressBar(done, rows.Length),
            claim.Size(240, 60)).Gap(14).Width(370)).Gap(14);

    /// <summary>
    /// A daily mission is a single step: Open shows 0 of 1, Reached and Claimed show 1 of 1. Its
    /// label is parsed from its name, so a mission without a matching Daily label throws here.
    /// </summary>
    private Widget DailyRow(DailyMission mission, Feature place) => GoalRow(
        EmblemOf(place),
        Texts[Enum.Parse<MissionLabel>($"Daily{mission}")],
        daily[mission] == GoalState.Open ? 0 : 1,
        goal: 1,
        new Reward(Item.BattlePassTokens, DailyMissions.Tokens),
        ClaimOrGo(daily[mission], () => daily.Claim(mission), place));

    private Widget WeeklyRow(WeeklyMission mission, Feature place)
    {
        // Each mission has three messages in a row: the words before its count, those after it, and its cleared line.
        var words = Message.WeeklyLevelUp + (3 * (int)mission);
        // The game counts down and the bar counts up: with 2 left of 5, the bar shows 3 of 5.
        var (left, target) = (weekly.Remaining(mission), WeeklyMissions.TargetOf(mission));
        return GoalRow(
            EmblemOf(place),
            left > 0 ? $"{Texts[words]}{left}{Texts[words + 1]}" : Texts[words + 2],
            target - left,
            target,
            new Reward(Item.BattlePassTokens, WeeklyMissions.Tokens),
            ClaimOrGo(weekly[mission], () => weekly.Claim(mission), place));
    }
}
