/*
 * Shows the guild race beside a poster of its goal and time left, with tabs for standings and
 * milestones. Opening the page starts a check of the race and a refresh of the standings, while
 * Build reads whatever the guild features hold at that moment. Both the standings rows and the own
 * guild's row lead through ShowShares to the popup of member shares. The poster, the unplaced row
 * and the milestone bars read the same GuildTotal.
 */
using Ninefold.Engine.Ink;
using Ninefold.Game.Guilds;
using Ninefold.Game.Reporting;

namespace Ninefold.Screens.Guilds;

/// <summary>The running race, with the leading guilds on one tab and the own guild's milestones on the other.</summary>
internal sealed class GuildRacePage(GuildsFeatures guilds) : GameScreen
{
    private const string Unknown = "?";

    /// <summary>
    /// Read once, when the page is made: it opens on the milestones if one can be claimed, and
    /// after that only the tabs change it.
    /// </summary>
    private bool showsMilestones = guilds.RacePrizes.CanClaim;

    private GuildRace Race => guilds.Race;

    private GuildRacePrizes Prizes => guilds.RacePrizes;

    /// <summary>
    /// The two requests run side by side, and the task given to the request runner ends when both
    /// have.
    /// </summary>
    protected override void OnOpened() =>
        Player.Scheduler.Run(Player.Requests.Run(() => Task.WhenAll(Race.Check(), guilds.RaceStandings.Refresh())));

    protected override Widget Build() => Page(GuildLabel.Race, Place.Arena, Row(
        Poster().Width(380),
        TopTabs(
            showsMilestones,
            chosen => showsMilestones = chosen,
            [
                Tab(false, Texts[CommonLabel.Ranking], Icons.Of(Icon.Trophy)),
                Tab(true, Texts[GuildLabel.Milestones], Icons.Of(Icon.Flag), Prizes.CanClaim),
            ],
            Panel(showsMilestones ? Milestones() : Standings())).Grow().Fill()).Gap(14));

    /// <summary>
    /// A null kind, as when the race has no settings, falls through to the general race emblem.
    /// </summary>
    private static InkDrawing PictureOf(GuildRaceKind? kind) => kind switch
    {
        GuildRaceKind.FuseCardsSpent => ItemArt.Of(Item.FuseCards),
        GuildRaceKind.EnergySpent => ItemArt.Of(Item.Energy),
        GuildRaceKind.HeroShardsSpent => ItemArt.Of(Item.HeroShards),
        GuildRaceKind.Power => Icons.Of(Icon.Power),
        GuildRaceKind.PlayerLevel => Icons.Of(Icon.Upgrade),
        GuildRaceKind.StoryStage => Icons.Of(Emblem.Story),
        _ => Icons.Of(Emblem.Races),
    };

    /// <summary>
    /// Without settings the title and the time line are left out, since a null LastDay compares as
    /// false; a LastDay of DateOnly.MaxValue hides the time as well.
    /// </summary>
    private FlexWidget Poster() => Panel(
        Race.Settings is { } race && Texts.GuildRaceName((int)race.Kind) is { Length: > 0 } name
            ? Title(name).Centered()
            : null,
        Stack(Glow(0x99ffd95a).Fill(), Picture(PictureOf(Race.Settings?.Kind), 170).Bob(5)).Grow(),
        Race.Settings?.LastDay < DateOnly.MaxValue
            ? Outlined(Race.TimeLeftText, 19).Color(Race.DaysLeft == 0 ? Palette.Red : Palette.White).Centered()
            : null,
        Caption(Texts[GuildLabel.RaceHint]).Centered(),
        StatRow(Texts[GuildLabel.GuildTotal], $"{Race.GuildTotal:N0}", GuildArt.Banner(guilds.Membership.Banner ?? 0)),
        StatRow(Texts[GuildLabel.OwnShare], $"{Race.OwnShare:N0}", Icons.Of(Icon.Person)));

    private FlexWidget Standings()
    {
        // There is a row for each place, taken or not, so the table keeps its length however few
        // guilds have scored.
        RankEntry[] places = [.. Enumerable.Range(1, GuildRaceStandings.Places).Select(EntryAt)];
        return RankingList(places, Array.Find(places, place => place.IsOwn) ?? Unplaced());
    }

    private RankEntry EntryAt(int rank)
    {
        // The free row carries the rewards of its rank, and the copy made below for a guild keeps
        // them.
        var free = new RankEntry(rank, Texts[GuildLabel.FreePlace], null) { Rewards = [.. Prizes.RewardsAt(rank)] };
        // Ranks count from 1 and the leaders from 0, so rank 1 reads index 0; a rank past the end
        // of the list stays free.
        return guilds.RaceStandings.Leaders.ElementAtOrDefault(rank - 1) is not { } guild ? free : free with
        {
            Name = guild.Name,
            Score = $"{guild.Total:N0}",
            Emblem = GuildArt.Banner(guild.Banner),
            IsOwn = guild.Name == guilds.Membership.GuildName,
            Open = () => Player.Scheduler.Run(ShowShares(guild.Name)),
        };
    }

    /// <summary>
    /// Stands in for the own row when no listed guild bears the own guild's name; null when the
    /// player has no guild.
    /// </summary>
    private RankEntry? Unplaced() =>
        guilds.Membership.GuildName is not { } name ? null : new(0, name, $"{Race.GuildTotal:N0}")
        {
            NoPlace = Unknown,
            Emblem = GuildArt.Banner(guilds.Membership.Banner ?? 0),

            // With no place to go by, the rewards are told by their pictures and a "?" each.
            Rewards = [.. Prizes.RewardsAt(GuildRaceTables.Unplaced)],
            Amounts = (_, _) => Unknown,
            Open = () => Player.Scheduler.Run(ShowShares(name)),
        };

    private async Task ShowShares(string guild)
    {
        // A null answer opens nothing, so the page stays as it is.
        if (await guilds.RaceStandings.ReadMembers(guild) is { } members) Nav.Open(new RaceSharesPopup(guild, members));
    }

    private ListWidget Milestones() =>
        ListView(GuildRaceTables.MilestoneCount, MissionRowHeight, Milestone).Gap(6).ScrollTo(Prizes.MilestonesClaimed);

    private FlexWidget Milestone(int milestone)
    {
        // Milestones are claimed in order, so the number claimed is also the index of the next
        // one. With 3 claimed, rows 0 to 2 count as claimed, row 3 as claimable while CanClaim
        // holds, and row 4 as neither.
        var state = ClaimStateOf(
            milestone < Prizes.MilestonesClaimed, milestone == Prizes.MilestonesClaimed && Prizes.CanClaim);
        return MissionRow(
            $"{Texts[GuildLabel.GuildTotal]}: {Prizes.GoalOf(milestone):N0}",
            Race.GuildTotal,
            Prizes.GoalOf(milestone),
            RewardRow(Prizes.RewardOf(milestone)),
            Race.IsOver ? Space(0) : ClaimButton(Texts, state, () => PlayIf(Prizes.ClaimMilestone(), Sfx.Claim)));
    }
}
