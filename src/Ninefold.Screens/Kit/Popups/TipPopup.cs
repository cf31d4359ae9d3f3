using Ninefold.Engine.Ink;

namespace Ninefold.Screens.Kit.Popups;

/// <summary>Explains a feature, in paragraphs that may hold markup and scroll if they are long.</summary>
public sealed class TipPopup(Texts texts, string title, params IReadOnlyList<string> paragraphs) : Screen
{
    public override bool IsPopup => true;

    public InkDrawing? Illustration { get; init; }

    protected override Widget Build() => PopupFrame(
        title,
        Close,
        Row(
            Stack(Glow(0x88b99cff).Size(150, 150), Picture(Illustration ?? Icons.Of(Icon.Help), 110).Bob(4)),
            Inset(Scroll(Column(paragraphs.Select(text => Text(text, 19).Markup())).Gap(14))).Pad(18, 8)),
        Actions(Button(texts[CommonLabel.Ok], Close).Submits())).Width(780);
}
