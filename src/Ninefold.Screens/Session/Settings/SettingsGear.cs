namespace Ninefold.Screens.Session;

/// <summary>
/// The way to the settings. A newcomer has it on each screen that the opening steps hold them to, so that the
/// language can be changed before they have read a word of it.
/// </summary>
internal static class SettingsGear
{
    public static FlexWidget Of(Navigator nav) =>
        IconButton(Icon.Gear, () => nav.GoTo(Feature.Settings)).Named($"{Feature.Settings}");

    /// <summary>Where a page or pop-up that cannot be closed keeps it: at its top right, in its title's line.</summary>
    public static T WithGear<T>(this T frame, Navigator nav)
        where T : Widget => frame.Pin(Of(nav), Anchor.TopRight, -18, 17);
}
