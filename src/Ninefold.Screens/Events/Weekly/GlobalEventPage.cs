/*
 * Shows the global event's goals in two rows, the group's above and the player's own below. Both
 * rows come from Milestones, which makes one card per tier from a MilestoneTrack and takes a
 * callback for the part that differs. With no plan for the week, an empty notice replaces both.
 */
using Ninefold.Game.Events;

namespace Ninefold.Screens.Events;

/// <summary>The group's five goals along one bar, and the player's own five below them.</summary>
internal sealed class GlobalEventPage(GlobalEvent goals) : EventPage
{
    /// <summary>
    /// Tier numbers from 0 to WeekPlan.Tiers - 1. Both rows use them, so they have the same number
    /// of cards.
    /// </summary>
    private static readonly int[] Tiers = [.. Enumerable.Range(0, WeekPlan.Tiers)];

    protected override void OnOpened() => Player.Scheduler.Run(Session.Events.Tournament.LoadRanking());

    protected override Widget Build() => Page(
        EventLabel.GlobalEvent,
        Place.WorldMap,
        Session.Events.Schedule.Plan is null
            ? Panel(EmptyState(Icons.Of(Icon.Globe), Texts[EventLabel.NoEvent]))
            : Column(Together().Grow(8), Alone().Grow(7)).Gap(12),
        tools: WeekLeft());

    /// <summary>
    /// The group's progress has one bar above the cards, so each card only writes its goal; in the
    /// personal row each card has a bar of its own.
    /// </summary>
    private FlexWidget Together() => Panel(
        Heading(Texts[EventLabel.GroupGoals], Points(goals.Group, Icon.Globe)),
        ProgressBar(goals.GroupProgress, color: Palette.Gold).Height(24),
        Milestones(goals.Group, tier => Outlined($"{goals.Group.GoalOf(tier):N0}").Centered())).Pad(14).Gap(8);

    private FlexWidget Alone() => Panel(
        Heading(Texts[EventLabel.PersonalGoals], Points(goals.Personal, Icon.Person)),
        Milestones(goals.Personal, tier => MilestoneBar(goals.Personal, tier, Amounts.Grouped))).Pad(14).Gap(8);

    private FlexWidget Points(MilestoneTrack track, Icon icon) =>
        Pill(Picture(icon, 26), Text($"{track.Score:N0} {Texts[Message.Points]}").OneLine().Color(Palette.Gold));

    // Both rows write their amounts whole: "12,000", not "12K".
    private static string Whole(Prize prize, long amount) => Amounts.Grouped(amount);

    /// <summary>
    /// The state track[tier] sets both the button and the background, so the two agree. The claim
    /// action belongs to the track and is the same on each card.
    /// </summary>
    private FlexWidget Milestones(MilestoneTrack track, Func<int, Widget?> goal) => Row(Tiers.Select(tier =>
        Card(MilestoneReward(track, tier, 84, Whole), goal(tier), ClaimOrGo(track[tier], track.Claim))
            .Gap(8)
            .Justify(Align.Center)
            .Background(PlateOf(track[tier]))
            .Grow())).Grow();
}
