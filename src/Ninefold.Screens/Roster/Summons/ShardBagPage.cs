/*
 * Shows the kinds of shards held beside the hero that the selected kind would make. Build works
 * the list out afresh, so a summon that uses up a kind takes it off the page. The summon buttons
 * change the bag first and then pass the resulting run to Reveal, which opens it in a RevealPage.
 */
namespace Ninefold.Screens.Roster;

/// <summary>The shards held of each kind, and the hero that the chosen ones would make.</summary>
internal sealed class ShardBagPage(ShardBag bag) : GameScreen
{
    private readonly Showcase showcase = new();
    /// <summary>
    /// The player's last choice, which may since have left the bag; Build decides what is really
    /// shown.
    /// </summary>
    private int? chosen;

    protected override Widget Build()
    {
        // Puts the ready kinds first. The sort is stable, so within the ready and the unready the
        // bag's own order holds.
        List<int> kinds = [.. bag.Kinds.OrderByDescending(bag.IsReady)];
        // Falls back to the first kind when nothing is chosen or the choice is no longer held. An
        // empty list gives 0, and the page then shows the empty notice in place of the details.
        var shown = chosen is { } kind && kinds.Contains(kind) ? kind : kinds.FirstOrDefault();
        return Page(
            SummonLabel.ShardBag,
            Place.Treasury,
            kinds.Count == 0
                ? HeroTiles.NothingYet(Nav, Emblem.ShardBag, SummonLabel.NoShards)
                : Row(List(kinds, shown).Width(740), Detail(shown).Grow().Fill()).Gap(16),
            ShardBag.WildPieceOf(shown) is { } wild ? [wild] : [],
            Row(
                ToolButton(Icons.Of(Emblem.Exchange), Texts[ShopLabel.WildOffers])
                    .OnClick(() => Nav.GoTo(Feature.WildOffers)),
                ToolButton(Icons.Of(Emblem.Gallery), Texts[HeroLabel.Gallery])
                    .OnClick(() => Nav.GoTo(Feature.Gallery, shown))).Hug());
    }

    private FlexWidget List(List<int> kinds, int shown) => Panel(
        GridView(kinds, 128, kind => Column(
            HeroCard(kind, size: HeroTiles.Size).Selected(kind == shown).Badge(bag.IsReady(kind)),
            Gathered(kind)).Gap(4).Pad(4, 5, 4, 0).OnClick(() => chosen = kind), columns: 6).Gap(8),
        Row(
            Title(Texts.Format(SummonLabel.ReadyCount, bag.ReadyCount), 24).Grow(),
            Button(Texts[SummonLabel.SummonAll], () => Reveal(bag.SummonAll()), enabled: bag.ReadyCount > 0)
                .Width(280)));

    /// <summary>
    /// A kind without a wild piece gets an empty bar with the bare count, and no required number;
    /// the others show progress towards theirs.
    /// </summary>
    private Widget Gathered(int kind) => ShardBag.WildPieceOf(kind) is null
        ? ProgressBar(0, $"{Player.Heroes.Shards[kind]}")
        : ProgressBar(Player.Heroes.Shards[kind], ShardBag.RequiredShards(kind));

    private FlexWidget Detail(int kind) => Column(
        HeroFacts.NamePlate(Texts, kind),
        showcase.Of(kind, width: 310).Grow().OnClick(() => Nav.Show(new HeroReward(kind))),
        HeroSheet.GradeStars(kind, 30),
        Panel(Gathered(kind), Caption(Texts[SummonLabel.WildHint]).Centered(), SummonButton(kind)).Gap(8)).Gap(6);

    /// <summary>
    /// The price line tells how many wild pieces would fill the gap, such as -12 when 12 shards are
    /// missing. It is left out when the kind is ready or has no wild piece. CanSummon alone decides
    /// whether the button works.
    /// </summary>
    private FlexWidget SummonButton(int kind) => ButtonFace(
        ButtonRole.Main,
        Outlined(Texts[SummonLabel.Summon], 22),
        !bag.IsReady(kind) && ShardBag.WildPieceOf(kind) is { } wild
            ? IconText(ItemArt.Of(wild), $"-{bag.Missing(kind)}")
            : null)
        .Size(320, 64)
        .Named("SummonFromBag")
        .Enabled(bag.CanSummon(kind))
        .OnClick(() => Reveal(bag.Summon(kind)));

    /// <summary>
    /// No run means nothing was summoned, and the page stays. Source and Again are left unset, so
    /// the reveal uses the portal and offers no repeat.
    /// </summary>
    private void Reveal(SummonRun? run)
    {
        if (run is not null) Nav.Open(new RevealPage(run));
    }
}
