/*
 * Shows the player's arena standing in three columns: score, league and next payout first, then
 * the chosen champion with the search button, then tabbed lists of battles and prizes. Opening the
 * page loads the arena and its history, and Build reads both from the shared PvpFeatures, so the
 * page itself holds just the selected tab and its troupe of figures. The search button hands
 * control to pvp.ArenaSearch, and a click on a past battle can open its line-ups.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Guilds;
using Ninefold.Game.Pvp;
using static Ninefold.Screens.Pvp.ArenaParts;

namespace Ninefold.Screens.Pvp;

/// <summary>The player's league and champion, beside the latest battles and what each league pays.</summary>
internal sealed class ArenaPage(PvpFeatures pvp) : GameScreen
{
    private readonly Troupe troupe = new();
    /// <summary>
    /// Kept in a field because Lists both picks its content by it and sets it from the tab's
    /// callback.
    /// </summary>
    private PvpLabel tab = PvpLabel.History;

    private Arena Arena => pvp.Arena;

    /// <summary>
    /// Both loads are started before either is awaited, so they may overlap, and the combined task
    /// ends when the two are done.
    /// </summary>
    protected override void OnOpened() =>
        Host.Run(() => Player.Requests.Run(() => Task.WhenAll(Arena.Load(), pvp.ArenaHistory.Load())));

    protected override Widget Build() => Page(
        BattleLabel.Arena,
        Place.Arena,
        Row(Standing().Width(330), Champion().Grow(), Panel(Lists()).Width(560)).Gap(14),
        tools: ToolButton(Icon.Help, ShowHelp));

    private void ShowHelp() =>
        Nav.Open(new TipPopup(Texts, Texts[BattleLabel.Arena], Texts[PvpLabel.ArenaHelp].Split('\n'))
        {
            Illustration = Icons.Of(Emblem.Arena),
        });

    private void ShowRanking() =>
        Nav.Open(new RankingPopup(Session.Guilds.Leaderboards[BoardKind.Arena]) { OwnValue = Arena.Score });

    private FlexWidget Standing()
    {
        var (score, tally) = (Arena.Score, Arena.Tally);
        // Each league spans Leagues.Width points, so the next one starts at the following
        // multiple. With a width of 100, a score of 250 lies in league 2 and the target is 300.
        // The bar measures progress within the league, 50 of 100, so it stands half full while its
        // text reads 250/300.
        var nextLeague = (Leagues.Of(score) + 1) * Leagues.Width;
        // This one flag picks the caption, the prizes and the countdown below, which keeps the
        // three describing the same payout.
        var paysWeek = ArenaPayouts.PaysForWeekOf(Player.Clock.Date);
        return Panel(
            Stack(Glow(0x88ffd95a), LeagueBadge(score, 170).Bob(3)).Grow(),
            Title($"{Texts[Message.Score]} {score:N0}", 26).Centered().PunchOn(score),
            ProgressBar((double)(score % Leagues.Width) / Leagues.Width, $"{score:N0}/{nextLeague:N0}", Palette.Orange),
            StatRow(Texts[PvpLabel.Attacks], $"{tally.AttacksWon} : {tally.AttacksLost}", Icons.Of(Icon.Sword))
                .Tooltip(PvpLabel.WonAndLost),
            StatRow(Texts[PvpLabel.Defences], $"{tally.DefencesWon} : {tally.DefencesLost}", Icons.Of(Icon.Shield))
                .Tooltip(PvpLabel.WonAndLost),
            Caption(Texts[paysWeek ? PvpLabel.WeeklyReward : PvpLabel.SeasonReward]).Centered(),
            RewardRow(paysWeek ? Leagues.WeeklyPrizes(score, Player) : Leagues.SeasonPrizes(score, Player)),
            IconText(Icons.Of(Icon.Clock), paysWeek ? Player.Clock.WeekLeftText : Player.Clock.MonthLeftText, 15),
            Button(Texts[CommonLabel.Ranking], ShowRanking, icon: Icons.Of(Icon.Trophy)).Height(52).Fill()).Gap(7);
    }

    private FlexWidget Champion() => Column(
        Title(Player.Profile.Name).OneLine().FromPlayer().Centered(),
        Profiles.PowerBadge(Player.Power.AccountPower),
        Streak(Texts, Arena.WinStreak),
        Stack(Glow(0x77ffe9b0), troupe.Hero(Player.Profile.Pictures.Chosen)),
        Button(Texts[CommonLabel.Formation], () => Nav.GoTo(Feature.Formation)).Size(220, 50),
        Button(
                $"{Texts[Message.BattleCaps]} {Arena.Tries}/{Arena.MostTries}",
                pvp.ArenaSearch.Start,
                ButtonRole.Main,
                icon: Icons.Of(Icon.Swords))
            .Size(300, 74)
            .Named("Search")
            .Submits(),
            Caption(Texts.Format(PvpLabel.ArenaRefill, Arena.DailyTries, Arena.MostTries)).Centered()).Pad(0, 10, 0, 0);

    /// <summary>
    /// The prize methods are handed over as delegates, so that RewardList can ask for the prizes of
    /// each league and not just for the player's own.
    /// </summary>
    private FlexWidget Lists() => TopTabs(
        tab,
        chosen => tab = chosen,
        ((PvpLabel[])[PvpLabel.History, PvpLabel.Weekly, PvpLabel.Season]).Select(label => Tab(label, Texts[label])),
        tab switch
        {
            PvpLabel.History => History(),
            PvpLabel.Weekly => RewardList(PvpLabel.WeeklyNote, Leagues.WeeklyPrizes),
            _ => RewardList(PvpLabel.SeasonNote, Leagues.SeasonPrizes),
        });

    /// <summary>
    /// The pattern fails for a null list as well as for an empty one, so both end in the empty
    /// state.
    /// </summary>
    private Widget History() => pvp.ArenaHistory.Records is { Count: > 0 } records
        ? ListView(records, 72, HistoryRow).Gap(6)
        : EmptyState(Icons.Of(Emblem.Arena), Texts[PvpLabel.NoBattles]);

    private Widget HistoryRow(ArenaRecord record) => CardRow(
        Picture(record.IsAttack ? Icon.Sword : Icon.Shield, 34)
            .Tooltip(record.IsAttack ? PvpLabel.Attacks : PvpLabel.Defences),
        HeroCard(record.Other.Picture, size: 56),
        Column(NameOf(record.Other, 19), Strength(Texts, record.Other, 15)).Gap(0).Grow(),
        Verdict(Texts, record),
        Outlined(record.OwnerChange, 22).Color(Palette.Gold).OneLine().FromPlayer().Width(50).AlignX(Align.End))
        .OnClick(() =>
        {
            // A record without details stays in the list but does not react to a click, since the
            // pop-up draws both line-ups.
            if (pvp.ArenaHistory.HasDetails(record)) Nav.Open(new ArenaRecordPopup(record));
        });

    /// <summary>
    /// Leagues count from 0 to Leagues.Top, which makes Top + 1 rows. Each row is priced at the
    /// lowest score of its league, league * Leagues.Width, because the badge and the prize methods
    /// take a score and not a league.
    /// </summary>
    private FlexWidget RewardList(PvpLabel note, Func<int, Player, IReadOnlyList<Prize>> prizes)
    {
        // Capped at the last row, so that a score beyond the top league's range still highlights
        // that row and gives ScrollTo an index that exists.
        var own = Math.Min(Leagues.Top, Leagues.Of(Arena.Score));
        return Column(
            Caption(Texts[note]).Centered(),
            ListView(Leagues.Top + 1, 76, league => CardRow(
                    LeagueBadge(league * Leagues.Width, 56),
                    Outlined($"{league * Leagues.Width:N0}+", 22).Grow(),
                    RewardRow(prizes(league * Leagues.Width, Player), 62))
                .Background(league == own ? Plates.Highlight : Plates.Card)).Gap(6).ScrollTo(own)).Gap(4);
    }
}
