/*
 * Lets the player pick one portal or chest, see how many are held and what may come out, and start
 * the draws. The tab and the choice are the page's own state, and Source turns them into the one
 * source that the middle, the odds and the buttons read. Opening picks a tab first and lets a
 * wanted source override its choice. Draw leads to the reveal and OpenAll to the batch results,
 * each only when the session hands something back.
 */
namespace Ninefold.Screens.Roster;

/// <summary>The eight portals or the eight chests: which to open, the thing itself, and its odds.</summary>
internal sealed class SummonPage(bool showsChests, SummonSource? wanted = null) : GameScreen
{
    // Pages 0 and 1 are the portals and the chests; each portal and chest then has a page of its own.
    private const int ChestsPage = 1;
    /// <summary>
    /// Portals are numbered before chests, so with eight portals they take pages 2 to 9 and the
    /// first chest is page 10.
    /// </summary>
    private const int FirstSourcePage = 2;

    /// <summary>
    /// Null when nothing on the tab is held, in which case Source falls back to the tab's first
    /// entry.
    /// </summary>
    private SummonSource? chosen;

    private IReadOnlyList<SummonSource> Sources => showsChests ? SummonSource.Chests : SummonSource.Portals;

    private SummonSource Source => chosen ?? Sources[0];

    /// <summary>
    /// PageOf and Of both count by position here, so the order fixes the page numbers. A source
    /// that is not in the array has index -1 and so lands on page 1, the chests tab.
    /// </summary>
    private static readonly SummonSource[] AllSources = [.. SummonSource.Portals, .. SummonSource.Chests];

    /// <summary>The page that opens on one portal or chest, whether or not the player holds any.</summary>
    public static int PageOf(SummonSource source) => FirstSourcePage + Array.IndexOf(AllSources, source);

    /// <summary>
    /// Pages 0 and 1 give a negative or too small index, for which ElementAtOrDefault returns null,
    /// and so fall to the second branch. A number past the last chest does the same and opens the
    /// portals.
    /// </summary>
    public static SummonPage Of(int page) => AllSources.ElementAtOrDefault(page - FirstSourcePage) is { } source
        ? new SummonPage(!source.IsPortal, source)
        : new SummonPage(page == ChestsPage);

    protected override void OnOpened()
    {
        // ShowTab overwrites the choice, so the wanted source has to be applied after it. Without
        // a wanted source, the first one held stays chosen.
        ShowTab(showsChests);
        chosen = wanted ?? chosen;
    }

    protected override Widget Build() => Page(
        SummonLabel.Summon,
        Place.Sanctum,
        Row(
            Panel(Kinds(), Grid(2, Sources.Select(Choice)).Gap(10)).Pad(14).Width(356),
            Stage().Grow().Fill(),
            Odds().Width(296)).Gap(14),
        [Item.HeroShards],
        Player.Profile.IsInTutorial ? null : Row(
            HeroTiles.Link(Nav, Feature.ShardBag),
            HeroTiles.Link(Nav, Feature.RebornSummon),
            ToolButton(Icons.Of(Icon.Gear), Texts[SummonLabel.AutoBreak])
                .OnClick(() => Nav.Open(new AutoBreakPopup()))));

    private bool Holds(SummonSource source) => Player.Inventory[source.Item] > 0;

    private void ShowTab(bool chests)
    {
        // Set before the choice, because Sources reads it to decide which list is searched.
        showsChests = chests;
        chosen = Sources.FirstOrDefault(Holds);
    }

    private FlexWidget Kinds() => TopTabs(showsChests, ShowTab,
    [
        Tab(false, Texts[SummonLabel.Portals], badge: SummonSource.Portals.Any(Holds)),
        Tab(true, Texts[SummonLabel.Chests], badge: SummonSource.Chests.Any(Holds)),
    ]);

    /// <summary>
    /// A source of which none is held is faded but can still be chosen, so its odds can be read.
    /// The click only stores the choice.
    /// </summary>
    private FlexWidget Choice(SummonSource source) => Card(
        Picture(ItemArt.Of(source.Item), 70).Faded(Holds(source) ? 1 : 0.45f),
        Outlined(Texts[source.Item], 15).Centered().Grow())
        .Gap(0)
        .Pad(6)
        .Height(125)
        .Background(source == Source ? Plates.Highlight : Plates.Card)
        .Pin(Outlined(Amounts.Short(Player.Inventory[source.Item], 1000), 18), Anchor.TopRight, -8, 5)
        .Selected(source == Source)
        .Named($"{source.Item}")
        .OnClick(() => chosen = source);

    private FlexWidget Stage()
    {
        var (source, held) = (Source, Player.Inventory[Source.Item]);
        var times = source.IsPortal ? SummonLabel.SummonTimes : SummonLabel.OpenTimes;
        // Decides which button stands out: the single draw below Tenfold, the tenfold one from
        // there on. The tutorial keeps the tenfold button disabled whatever is held. From
        // BatchSummon.OfferedFrom on, opening all takes the place of the single draw.
        var hasTen = held >= Summoning.Tenfold;
        return Column(
            Title(Texts[source.Item], 32).OneLine().Centered(),
            Stack(Gate(source).Keyed(source.Item).PopIn()).Grow(),
            Pill(Picture(source.Item, 30), Text(Texts.Format(CommonLabel.Owned, $"{held:N0}"), 20)),
            Actions(
                held >= BatchSummon.OfferedFrom
                    ? Button(Texts[source.IsPortal ? SummonLabel.SummonAll : SummonLabel.OpenAll], OpenAll).Height(66)
                    : Button(Texts.Format(times, 1), () => Draw(1), hasTen ? ButtonRole.Normal : ButtonRole.Main)
                        .Height(66).Named("SummonOnce"),
                Button(
                    Texts.Format(times, Summoning.Tenfold),
                    () => Draw(Summoning.Tenfold),
                    hasTen ? ButtonRole.Main : ButtonRole.Normal,
                    enabled: hasTen && !Player.Profile.IsInTutorial).Height(66))).Gap(8);
    }

    /// <summary>
    /// Tier is read as a hero grade for chests only; a portal takes its colour from its item
    /// instead.
    /// </summary>
    private static StackWidget Gate(SummonSource source) => source.IsPortal
        ? SummonGate.Portal(ItemArt.TileColor(source.Item), Picture(ItemArt.Of(source.Item), 110).Bob(8))
        : SummonGate.Plinth(GradeArt.Color((HeroGrade)source.Tier), Picture(ItemArt.Of(source.Item), 250).Bob(6));

    /// <summary>
    /// The odds are listed in the reverse of the source's own order. A chest also shows the heroes
    /// of its grade, and the roster count turns red once no slot is free.
    /// </summary>
    private FlexWidget Odds() => Panel(
    [
        Heading(Texts[SummonLabel.Chances]),
        .. Source.Odds.Reverse().Select(OddsRow),
        Source.IsPortal ? null : Grid(4, HeroKinds.Of((HeroGrade)Source.Tier).Select(kind =>
            HeroCard(kind, size: 60).OnClick(() => Nav.Show(new HeroReward(kind))))).Gap(7),
        Spacer(),
        Caption(Texts[SummonLabel.JackpotHint]).Centered(),
        Caption(Texts.Format(HeroLabel.OwnedCount, Player.Heroes.Count, HeroRoster.Capacity), 18)
            .Color(Player.Heroes.HasFreeSlot ? Palette.White : Palette.Red)
            .Centered(),
    ]).Gap(8).Pad(14);

    /// <summary>
    /// A shard outcome has no hero of its own, so its click opens the gallery at the first hero of
    /// the same grade.
    /// </summary>
    private FlexWidget OddsRow(Outcome outcome) => CardRow(
        outcome.IsHero
            ? HeroCard(HeroKinds.FirstOf(outcome.Grade), size: 56)
            : Picture(GradeArt.Shard(outcome.Grade), 56),
        Column(
            Outlined(Texts.GradeName(outcome.Grade), 17).Color(GradeArt.Color(outcome.Grade)).MaxHeight(44),
            Caption(Texts[outcome.IsHero ? SummonLabel.Hero : SummonLabel.Shards])).Gap(0).Grow(),
        Outlined($"{outcome.Percent}%").OneLine())
        .Gap(8)
        .Pad(10, 6)
        .Height(78)
        .OnClick(() => Nav.GoTo(Feature.Gallery, HeroKinds.FirstOf(outcome.Grade)));

    private void Draw(int draws)
    {
        // Copied so that Again repeats the draw on this source, whatever the page has chosen by
        // then.
        var source = Source;
        // Serves both the first draw and each repeat from the reveal. A null run means that
        // nothing was started, and no page opens.
        SummonRun? Start() => Session.Roster.Summoning.Start(source, draws);
        if (Start() is { } run) Nav.Open(new RevealPage(run) { Source = source, Again = Start, Draws = draws });
    }

    private void OpenAll()
    {
        // The pattern needs at least one result, so null and an empty list both end here without
        // sound or pop-up.
        if (Session.Roster.Batch.OpenAll(Source) is not [_, ..] results) return;
        Play(Sfx.Jackpot);
        Nav.Open(new BatchResultsPopup(results));
    }
}
