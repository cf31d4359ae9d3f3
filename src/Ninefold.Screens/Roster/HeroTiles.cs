namespace Ninefold.Screens.Roster;

/// <summary>Heroes as the roster's lists show them.</summary>
internal static class HeroTiles
{
    public const float Size = 92;
    public const float PanelWidth = 440;

    /// <summary>A card with the hero's awakening, and crossed swords when it is marked as fielded.</summary>
    public static Widget Owned(OwnedHero hero, float size = Size, bool marked = false)
    {
        var sign = MathF.Round(size * 0.3f);
        return Stack(HeroCard(hero, size))
            .Pin(hero.Awakening > 0 ? Picture(BadgeArt.Awakening(hero.Awakening), sign) : null, Anchor.Left, -4)
            .Pin(marked ? Picture(Icon.Swords, sign) : null, Anchor.BottomLeft, -2, 2)
            .Hug()
            .Named($"Slot{hero.Slot}");
    }

    /// <summary>The left panel of a page: four cards abreast under a caption.</summary>
    public static FlexWidget ListPanel(string caption, Widget list, Widget? foot = null) =>
        Panel(Caption(caption, 18), list, foot).Gap(6).Pad(16, 14).Width(PanelWidth);

    public static ListWidget Cards<T>(IReadOnlyList<T> items, Func<T, Widget> card, float rowHeight = Size + 4) =>
        GridView(items, rowHeight, item => Stack(card(item)), columns: 4).Gap(6);

    /// <summary>All the player's heroes, the highest level first as the page opened.</summary>
    public static FlexWidget RosterPanel(Player player, RosterOrder order, Func<OwnedHero, Widget> card)
    {
        var heroes = order.Of(player.Heroes);
        return ListPanel(
            player.Texts.Format(HeroLabel.OwnedCount, heroes.Count, HeroRoster.Capacity),
            Cards(heroes, card));
    }

    /// <summary>The twenty kinds of a grade, to choose one from.</summary>
    public static GridWidget KindGrid(HeroGrade grade, int? chosen, Action<int> choose) =>
        Grid(5, HeroKinds.Of(grade).Select(kind =>
            Stack(HeroCard(kind, size: 88).Selected(kind == chosen).OnClick(() => choose(kind))))).Gap(10).Width(490);

    /// <summary>Stands where heroes would, and leads to the portals.</summary>
    public static FlexWidget NothingYet(Navigator nav, Emblem emblem, Enum text) => Panel(EmptyState(
        Icons.Of(emblem),
        nav.Texts[text],
        Button(nav.Texts[SummonLabel.Summon], () => nav.GoTo(Feature.Summon), ButtonRole.Main).Width(260))).Grow();

    /// <summary>A small button into a feature, for the top line of a page.</summary>
    public static Widget? Link(Navigator nav, Feature feature) => nav.Find(feature) is not { } entry ? null :
        ToolButton(nav.IsLocked(entry) ? Icons.Of(Icon.Lock) : Icons.Of(entry.Emblem), nav.Texts[entry.Label])
            .OnClick(() => nav.GoTo(feature))
            .Badge(nav.HasBadge(feature));
}
