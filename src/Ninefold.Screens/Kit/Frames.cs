using Ninefold.Engine.Ink;
using Ninefold.Screens.Art.Effects;
using SkiaSharp;

namespace Ninefold.Screens.Kit;

/// <summary>What goes around a whole page or pop-up.</summary>
public static class Frames
{
    private const float PageDim = 0.42f;
    private const float TallestPopup = 684;

    private static readonly Plate TitleBand = new(0xff6a55b5, 0xff4d3c90, 16) { Outline = (Palette.Ink, 2) };
    private static readonly Plate Ribbon =
        new(0xffffdc5c, 0xfff08c22, 18) { Outline = (Palette.Ink, 3), Glossy = true };

    /// <summary>A backdrop, a top line, and 1248 by 622 for the content. The tools follow the title.</summary>
    public static FlexWidget PageFrame(
        string title,
        InkDrawing backdrop,
        Action? back,
        IEnumerable<Reward> balances,
        Widget content,
        Widget? tools = null) =>
        Column(
            Row(
                back is null ? null : IconButton(Icon.Back, back, size: 58).Width(68),
                Title(title).OneLine(),
                tools,
                Spacer(),
                Row(balances.Select(held => Balance(held))).Gap(16)).Gap(16).Height(60),
            content.Grow().Fill())
            .Gap(10)
            .Pad(16, 12, 16, 16)
            .Background(new Backdrop(backdrop, PageDim));

    /// <summary>A pop-up 620 wide unless given a <c>Width</c>, and as tall as its content needs.</summary>
    public static FlexWidget PopupFrame(string title, Action? close, params IEnumerable<Widget?> content) => Column(
        Stack(Title(title, 27)).Pad(60, 2).Height(56).Background(TitleBand)
            .Pin(close is null ? null : IconButton(Icon.Close, close, ButtonRole.Danger, 46), Anchor.Right, -6),
        Column(content).Gap(14).Pad(12, 0, 12, 10))
        .Gap(16)
        .Pad(12)
        .Width(620)
        .MaxHeight(TallestPopup)
        .Background(Plates.Popup);

    /// <summary>A pop-up for good news: a golden title with rays turning behind it.</summary>
    public static StackWidget Celebration(string title, params IEnumerable<Widget?> content) => Stack(
        Custom(DrawSunrise).Size(0, 0).Anchored(Anchor.Top),
        Column(content).Gap(14).Pad(28, 50, 28, 22).Background(Plates.Popup with { Rim = (Palette.Gold, 3) })
            .Pin(Title(title, 32).OneLine().Pad(48, 10).Background(Ribbon).PopIn(0.05f), Anchor.Top, y: -30))
        .Pad(0, 30, 0, 0)
        .Width(660)
        .MaxHeight(TallestPopup);

    /// <summary>The buttons at the foot of a pop-up: side by side, and all of one width.</summary>
    public static FlexWidget Actions(params IEnumerable<Widget?> buttons) =>
        Row(buttons.Select(button => button?.MaxWidth(250).Grow())).Gap(14).Justify(Align.Center);

    // Only what shows above the panel is drawn: turning light is the dearest thing on a screen.
    private static void DrawSunrise(Painter painter, SKRect top)
    {
        painter.Canvas.ClipRect(UiHost.Canvas with { Bottom = top.Top + (2 * Plates.Popup.Radius) });
        EffectArt.Rays(Palette.Gold).Draw(painter.Canvas, top.Location, painter.Time);
    }
}
