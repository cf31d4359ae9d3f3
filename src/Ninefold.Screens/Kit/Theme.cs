namespace Ninefold.Screens.Kit;

/// <summary>Dresses a host in the game's look.</summary>
public static class Theme
{
    private static readonly Plate Bubble = new(Palette.Ink, 10) { Outline = (Palette.PanelEdge, 2) };

    /// <summary>A tooltip may then be a text, a label, a message or an item.</summary>
    public static void Apply(UiHost host, Texts texts) =>
        host.TooltipLook = tip => Text(Describe(tip, texts), 17).Pad(14, 8).MaxWidth(380).Background(Bubble).Hug();

    private static string Describe(object tip, Texts texts) => tip is Enum label ? texts[label] : $"{tip}";
}
