/*
 * Lets the player mark heroes in the roster panel and shows them in a heap above a preview of the
 * refund. The marked list is the one shared state: the ticks, heap, preview and final break all
 * read it. Clicking a hero in either place toggles its mark.
 */
namespace Ninefold.Screens.Roster;

/// <summary>Marks heroes to part with, beside what they would pay back.</summary>
internal sealed class BreakPage(Refunds refunds) : GameScreen
{
    private readonly List<OwnedHero> marked = [];
    private readonly RosterOrder order = new();

    protected override Widget Build() => Page(
        HeroLabel.Break,
        Place.Forge,
        Row(HeroTiles.RosterPanel(Player, order, ListCard), Column(Heap().Grow(), Preview()).Grow().Fill()).Gap(16),
        [Item.Firestones, Item.EvolveGems, Item.HeroShards, Item.AwakenOrbs]);

    /// <summary>
    /// Two marks differ here: the marked argument flags heroes in the attack formation, while
    /// Ticked shows those chosen for breaking.
    /// </summary>
    private Widget ListCard(OwnedHero hero) => HeroTiles.Owned(hero, marked: Player.Formations.Attack.Contains(hero))
        .Ticked(marked.Contains(hero))
        .OnClick(() => Toggle(hero));

    private Widget Heap() => marked.Count == 0
        ? Stack(Glow(0x88ff9632).Size(300, 300), Picture(Icons.Of(Emblem.Forge), 190).Bob())
        : Scroll(Flow(marked.Select(hero => HeroCard(hero).OnClick(() => Toggle(hero)).PopIn())).Gap(12).Pad(8, 24));

    /// <summary>
    /// One hero at PreciousLevel or above is enough to replace the count with a warning. Both lines
    /// are 34 high, so the panel keeps its size.
    /// </summary>
    private FlexWidget Preview() => Panel(
        Text(Texts[HeroLabel.BreakHint], 19).Centered(),
        RewardRow(Refunds.ForBreaking(marked), 96, (_, amount) => Amounts.Grouped(amount)).Gap(18),
        marked.Exists(hero => hero.Level >= Refunds.PreciousLevel)
            ? Row(Picture(Icon.Warning, 30), Outlined(Texts.Format(HeroLabel.BreakWarning, Refunds.PreciousLevel))
                .Color(Palette.Orange)).Justify(Align.Center).Height(34)
            : Caption(Texts.Format(HeroLabel.Marked, marked.Count), 19).Centered().Height(34),
        Actions(
            Button(Texts[CommonLabel.Cancel], Close),
            Button(Texts[HeroLabel.Break], Break, ButtonRole.Danger, marked.Count > 0).Named("BreakMarked")));

    private void Toggle(OwnedHero hero)
    {
        // Remove returns false when the hero was not marked, and only then is it added.
        if (!marked.Remove(hero)) marked.Add(hero);
    }

    private void Break()
    {
        PlayIf(refunds.Break(marked), Sfx.Break);
        Close();
    }
}
