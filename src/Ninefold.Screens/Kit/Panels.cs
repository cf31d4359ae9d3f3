using Ninefold.Engine.Ink;
using SkiaSharp;

namespace Ninefold.Screens.Kit;

/// <summary>Columns with a surface behind them, and the small things that fill them.</summary>
public static class Panels
{
    public static FlexWidget Panel(params IEnumerable<Widget?> children) =>
        Column(children).Pad(18).Background(Plates.Panel);

    /// <summary>A hollow in a panel.</summary>
    public static FlexWidget Inset(params IEnumerable<Widget?> children) =>
        Column(children).Pad(12).Background(Plates.Inset);

    /// <summary>A raised piece on a panel.</summary>
    public static FlexWidget Card(params IEnumerable<Widget?> children) =>
        Column(children).Pad(12).Background(Plates.Card);

    /// <summary>A row of a list.</summary>
    public static FlexWidget CardRow(params IEnumerable<Widget?> children) =>
        Row(children).Gap(12).Pad(14, 6).Background(Plates.Card);

    /// <summary>An illustration with rounded corners, and widgets over it.</summary>
    public static StackWidget Banner(InkDrawing scene, params IEnumerable<Widget?> children) =>
        Banner(scene, isShut: false, children);

    /// <summary>The same, darkened further where it stands for what is not open yet.</summary>
    public static StackWidget Banner(InkDrawing scene, bool isShut, params IEnumerable<Widget?> children) =>
        Stack(children).Pad(14).Background(new Backdrop(scene, Dim: isShut ? 0.6f : 0.15f, Radius: 14));

    /// <summary>A small dark capsule, for a count or a time left.</summary>
    public static FlexWidget Pill(params IEnumerable<Widget?> children) =>
        Row(children).Gap(6).Justify(Align.Center).Pad(14, 5).Background(Plates.Pill).Hug();

    /// <summary>A word on a coloured plate: "New", "-50%".</summary>
    public static TextWidget Tag(string text, SKColor color) =>
        Outlined(text, 15).OneLine().Pad(10, 3).Background(Plates.Tinted(color, 9)).Hug();

    /// <summary>A figure and its name, on one line.</summary>
    public static FlexWidget StatRow(string name, string value, InkDrawing? icon = null) =>
        Row(icon is null ? null : Picture(icon, 26), Caption(name, 18).Grow(), Text(value).OneLine())
            .Pad(14, 4)
            .MinHeight(36)
            .Background(Plates.Inset);

    /// <summary>Stands in for a list with nothing in it.</summary>
    public static FlexWidget EmptyState(InkDrawing picture, string text, Widget? action = null) => Column(
        Spacer(),
        Stack(Glow(0x669385c4).Size(150, 150), Picture(picture, 96).Bob(4)),
        Caption(text, 20).Centered(),
        action,
        Spacer()).Gap(6).Grow();

    /// <summary>Stands on the backdrop of a mode that has nothing left to win.</summary>
    public static FlexWidget Conquered(string text) => Column(
        Stack(Glow(0x88ffd95a).Size(300, 260), Picture(Icon.Trophy, 190).Bob(5)),
        Outlined(text, 26).Centered()).Justify(Align.Center);
}
