/*
 * Lays out tabs along the top or down the side, with the content of the chosen one. The selection
 * is not kept here: the caller passes it in, and a click only hands the tab's value to the
 * caller's callback. Both layouts draw each tab with Face and wrap the content in Pane.
 */
using Ninefold.Engine.Ink;

namespace Ninefold.Screens.Kit;

/// <summary>Tabs and what they show. The content starts afresh, scrolled to its top, on each change of tab.</summary>
public static class Tabs
{
    /// <summary>
    /// Must stay above Chosen, which copies it: static fields are initialised in the order they are
    /// written.
    /// </summary>
    private static readonly Plate Resting = Plates.Card with { Outline = (Palette.Ink, 3) };
    private static readonly Plate Chosen =
        Resting with { Top = 0xff64b2ff, Bottom = 0xff3468dc, Rim = (0xffcfe8ff, 2) };

    public static TabItem<T> Tab<T>(
        T value, string label, InkDrawing? icon = null, bool badge = false, string? locked = null) =>
        new(value, label, icon, badge, locked);

    /// <summary>
    /// Without content, only the strip of tabs is built.
    /// </summary>
    public static FlexWidget TopTabs<T>(
        T chosen, Action<T> choose, IEnumerable<TabItem<T>> tabs, Widget? content = null)
        where T : notnull =>
        Column(
            Row(tabs.Select(tab => Face(tab, chosen, choose, 30).Justify(Align.Center).Height(48).Grow())).Gap(8),
            content is null ? null : Pane(chosen, content));

    public static FlexWidget SideTabs<T>(T chosen, Action<T> choose, IEnumerable<TabItem<T>> tabs, Widget content)
        where T : notnull =>
        Row(
            Scroll(Column(tabs.Select(tab => Face(tab, chosen, choose, 44).Height(64))).Gap(8)).Width(224),
            Pane(chosen, content).Grow()).Gap(14);

    /// <summary>
    /// The chosen value is the key, so a different value marks the content as new.
    /// </summary>
    private static Widget Pane(object chosen, Widget content) => Column(content.Grow()).Keyed(chosen);

    private static FlexWidget Face<T>(TabItem<T> tab, T chosen, Action<T> choose, float iconSize)
        where T : notnull
    {
        var isChosen = chosen.Equals(tab.Value);
        // A padlock replaces the icon of a locked tab, even one that had none.
        var icon = tab.Locked is null ? tab.Icon : Icons.Of(Icon.Lock);
        // Being chosen outranks being locked: such a tab is white on the Chosen plate, though
        // still disabled.
        var color = isChosen ? Palette.White : tab.Locked is null ? Palette.Muted : Palette.Faint;
        return Row(icon is null ? null : Picture(icon, iconSize), Outlined(tab.Label, 19).Color(color))
            .Gap(8)
            .Pad(12, 4)
            .Background(isChosen ? Chosen : Resting)
            .OnClick(() => choose(tab.Value))
            .Enabled(tab.Locked is null)
            .Tooltip(tab.Locked)
            .Badge(tab.Badge);
    }
}
