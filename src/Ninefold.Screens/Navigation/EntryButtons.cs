namespace Ninefold.Screens.Navigation;

/// <summary>The two looks of a way into a feature. Each is left out while its feature is not on offer.</summary>
public static class EntryButtons
{
    // A name in a strip keeps clear of the highlight that a neighbour may wear, and of the strip's lower edge.
    private const float StripMargin = 8;
    private const float StripNameHeight = 34;

    /// <summary>
    /// The look of an entry button, for a way that is no feature of its own. One in a strip keeps its name inside its
    /// own width and two short lines, so that a long name shrinks rather than run into the strip's edge or its
    /// neighbours.
    /// </summary>
    public static FlexWidget Labelled(Widget emblem, string label, float width, bool isInStrip = false) =>
        Column(emblem, Name(label, isInStrip ? width - (2 * StripMargin) : null))
            .Gap(0).Width(width).Hug().AlignY(Align.Start);

    private static Widget Name(string label, float? inStrip) => inStrip is { } width
        ? Outlined(label, 15).Centered().Width(width).MaxHeight(StripNameHeight)
        : Outlined(label, 15).Centered().MaxHeight(36);

    extension(Navigator nav)
    {
        /// <summary>An emblem over its name.</summary>
        public Widget? EntryButton(Feature feature, float width = 96, float emblem = 60, bool isInStrip = false) =>
            nav.Find(feature) is not { } entry ? null : Labelled(
                Stack(Picture(Icons.Of(entry.Emblem), emblem).Faded(nav.IsLocked(entry) ? 0.55f : 1)).Hug()
                    .Pin(nav.IsLocked(entry) ? nav.LevelTag(entry) : null, Anchor.Center)
                    .Badge(nav.HasBadge(entry))
                    .Counted(entry.Waiting()),
                nav.Texts[entry.Label],
                width,
                isInStrip)
                .Named($"{feature}")
                .OnClick(() => nav.GoTo(feature));

        /// <summary>
        /// An illustrated card, for pages that are a choice of features. A locked one keeps its name bright over the
        /// darkened scene, so that the player still sees what waits there, and a click on it says which level opens it.
        /// </summary>
        public Widget? EntryCard(Feature feature, Place place)
        {
            if (nav.Find(feature) is not { } entry) return null;
            var isLocked = nav.IsLocked(entry);
            var emblem = Stack(Picture(Icons.Of(entry.Emblem)).Faded(isLocked ? 0.3f : 1)).Grow();
            var card = Banner(
                Backdrops.Of(place),
                isLocked,
                Column(
                        isLocked ? emblem.Cover(nav.Reason(entry)) : emblem,
                        Title(nav.Texts[entry.Label], 24).Centered())
                    .Gap(4))
                .Named($"{feature}");
            return card.Badge(nav.HasBadge(entry)).OnClick(() => nav.GoTo(feature));
        }

        public bool HasBadge(Feature feature) => nav.Find(feature) is { } entry && nav.HasBadge(entry);

        private bool HasBadge(Entry entry) => !nav.IsLocked(entry) && entry.HasBadge();

        private FlexWidget Reason(Entry entry) =>
            Column(
                    Picture(Icon.Lock, 30),
                    Outlined(nav.Texts.Format(CommonLabel.UnlocksAtLevel, entry.Level), 16).Centered())
                .Gap(0)
                .Justify(Align.Center);

        private FlexWidget LevelTag(Entry entry) =>
            Column(
                    Picture(Icon.Lock, 28),
                    Outlined(nav.Texts.Format(CommonLabel.LevelNumber, entry.Level), 15).OneLine())
                .Gap(0)
                .Hug();
    }
}
