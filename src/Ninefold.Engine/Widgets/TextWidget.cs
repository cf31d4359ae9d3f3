using Ninefold.Engine.Drawing;
using Ninefold.Engine.Typography;
using SkiaSharp;

namespace Ninefold.Engine.Widgets;

/// <summary>Text that wraps, and shrinks if it must. It is never read as markup unless asked.</summary>
public sealed class TextWidget : Widget
{
    private TextRequest request;

    internal TextWidget(string text, TextStyle style) => request = new TextRequest(text, style);

    /// <summary>The words as a player reads them.</summary>
    public string Letters => TextLayout.Of(request).Letters;

    /// <summary>What stands in for its text, on a screen whose texts were collected.</summary>
    internal ScreenText? Wording { get; private set; }

    internal TextLayout Layout { get; private set; } = null!;

    internal bool IsUnchecked { get; private set; }

    /// <summary>The part of its bounds that the lines take up.</summary>
    internal SKRect InkBounds => SKRect.Create(
        Inner.Left + ((Inner.Width - Layout.Size.Width) * Alignment),
        Inner.MidY - (Layout.Size.Height / 2),
        Layout.Size.Width,
        Layout.Size.Height);

    private float Alignment => PlacedX == Align.Stretch ? 0 : PlacedX.Lead();

    public TextWidget Color(SKColor color) => Styled(request.Style with { Color = color });

    public TextWidget Styled(TextStyle style) => this.With(it => it.request = request with { Style = style });

    /// <summary>Reads color, size and b tags. Never for text that a player wrote.</summary>
    public TextWidget Markup() => this.With(it => it.request = request with { IsMarkup = true });

    public TextWidget MaxLines(int lines) => this.With(it => it.request = request with { MaxLines = lines });

    public TextWidget OneLine() => MaxLines(1);

    /// <summary>For what players wrote: it may be blank, hold any letter, and be cut off with an ellipsis.</summary>
    public TextWidget FromPlayer() => this.With(it => it.IsUnchecked = true);

    internal void Reword(Func<string, ScreenText> wordingOf)
    {
        Wording ??= wordingOf(request.Text);
        request = request with { Text = Wording.Text };
    }

    private protected override SKSize MeasureContent(SKSize room)
    {
        var layout = TextLayout.Of(request, room);
        if (!layout.IsClipped || IsUnchecked) return layout.Size;

        // Asking for what the smallest letters need lets the row or column take the room from another child.
        var smallest = request with { Style = request.Style with { Size = TextStyle.SmallestSize } };
        var taller = TextLayout.Of(smallest, room with { Height = Geometry.Unbounded });
        return taller.IsClipped ? layout.Size : taller.Size;
    }

    private protected override void ArrangeContent(SKRect area) => Layout = TextLayout.Of(request, area.Size);

    private protected override void DrawContent(Painter painter) => Layout.Draw(painter, Inner, Alignment);
}
