using Ninefold.Engine.Ink;

namespace Ninefold.Screens.Kit;

/// <summary>Buttons. Each takes a plain action, or one that returns a task and shows a spinner until it ends.</summary>
public static class Buttons
{
    private const float Height = 58;
    private const float ToolHeight = 48;
    private const float LabelSize = 22;

    public static FlexWidget Button(
        string label, Action click, ButtonRole role = default, bool enabled = true, InkDrawing? icon = null) =>
        Button(label, click.AsTask(), role, enabled, icon);

    public static FlexWidget Button(
        string label, Func<Task> click, ButtonRole role = default, bool enabled = true, InkDrawing? icon = null) =>
        ButtonFace(role, icon is null ? null : Picture(icon, 30), Label(label)).OnClick(click).Enabled(enabled);

    /// <summary>A square button. Tests find it by the icon's name.</summary>
    public static FlexWidget IconButton(Icon icon, Action click, ButtonRole role = default, float size = 52) =>
        IconButton(icon, click.AsTask(), role, size);

    public static FlexWidget IconButton(Icon icon, Func<Task> click, ButtonRole role = default, float size = 52) =>
        ButtonFace(role, Picture(icon, MathF.Round(size * 0.58f)))
            .Pad(0, 0, 0, 5)
            .Size(size, size)
            .OnClick(click)
            .Named(icon.ToString());

    /// <summary>A small button for the top line of a page; add <c>OnClick</c>.</summary>
    public static FlexWidget ToolButton(InkDrawing icon, string label) =>
        ButtonFace(ButtonRole.Quiet, Picture(icon, 30), Outlined(label, 17).OneLine())
            .Pad(10, 2, 14, 7)
            .Height(ToolHeight);

    public static FlexWidget ToolButton(Icon icon, Action click) =>
        IconButton(icon, click, ButtonRole.Quiet, ToolHeight);

    /// <summary>A price out of reach is shown in red and can still be pressed, for the rule to say why not.</summary>
    public static FlexWidget PriceButton(
        Reward price, Action buy, string? label = null, bool affordable = true, ButtonRole role = ButtonRole.Main) =>
        PriceButton(price, buy.AsTask(), label, affordable, role);

    public static FlexWidget PriceButton(
        Reward price,
        Func<Task> buy,
        string? label = null,
        bool affordable = true,
        ButtonRole role = ButtonRole.Main) =>
        ButtonFace(
            role,
            label is null ? null : Label(label),
            Picture(price.Item, 30),
            Label(Amounts.Short(price.Amount)).OneLine().Color(affordable ? Palette.White : Palette.Red))
            .Gap(5)
            .OnClick(buy);

    /// <summary>The look of a button around any content; add <c>OnClick</c>.</summary>
    public static FlexWidget ButtonFace(ButtonRole role, params IEnumerable<Widget?> content) => Row(content)
        .Gap(8)
        .Justify(Align.Center)
        .Pad(16, 3, 16, 8)
        .Height(Height)
        .MinWidth(96)
        .Background(ButtonSkin.Of(role))
        .Hug();

    private static TextWidget Label(string text) => Outlined(text, LabelSize).Centered();
}
