using Ninefold.Engine.Typography;
using SkiaSharp;

namespace Ninefold.Screens.Kit;

/// <summary>The kinds of text. All wrap, then shrink.</summary>
public static class Lettering
{
    private static readonly Plate Rule = new(0x806d5ca8, 1);

    /// <summary>Running text, on a panel.</summary>
    public static TextWidget Text(string text, float size = 18) => Ui.Text(text, new TextStyle(size, Palette.White));

    /// <summary>Quiet text: the name of a figure, a hint.</summary>
    public static TextWidget Caption(string text, float size = 16) => Text(text, size).Color(Palette.Muted);

    /// <summary>Heavy outlined text, readable over any picture.</summary>
    public static TextWidget Outlined(string text, float size = 20) => Ui.Text(text, OutlinedStyle(size));

    public static TextWidget Title(string text, float size = 30) => Outlined(text, size);

    /// <summary>Starts a section of a panel, with a rule after it and perhaps something at the far end.</summary>
    public static FlexWidget Heading(string text, Widget? end = null) => Row(
        Outlined(text, 21).Color(Palette.Gold),
        Painted((painter, area) => Rule.Draw(painter, area)).Height(2),
        end);

    /// <summary>For drawing outlined text through a painter.</summary>
    public static TextStyle OutlinedStyle(float size, SKColor? color = null) =>
        new(size, color ?? Palette.White, Heavy: true, Palette.Ink);
}
