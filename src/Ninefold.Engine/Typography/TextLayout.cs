/*
 * Fits a request into a room and remembers the result. Of first lays the text out in an endless
 * room and reuses that if it is small enough; otherwise Remembered looks up the request and room,
 * and calls Fit on a miss. Fit breaks the text at ever smaller sizes until it fits, and at the
 * smallest drops the lines that don't and ends the last one kept with an ellipsis. Layouts are
 * shared, so they must not change once built.
 */
using Ninefold.Engine.Drawing;
using SkiaSharp;

namespace Ninefold.Engine.Typography;

/// <summary>Text fitted into a room: wrapped, then shrunk, and as a last resort cut off.</summary>
internal sealed class TextLayout
{
    private const float Tolerance = 0.01f;

    /// <summary>
    /// Each thread has its own cache, so RecentValues needs no lock.
    /// </summary>
    private static readonly ThreadLocal<RecentValues<(TextRequest, SKSize), TextLayout>> Recent =
        new(() => new RecentValues<(TextRequest, SKSize), TextLayout>(capacity: 3000));

    private readonly StyledText text;
    private readonly TextLine[] lines;

    private TextLayout(StyledText text, TextLine[] lines, bool isClipped)
    {
        this.text = text;
        this.lines = lines;
        IsClipped = isClipped;
        Size = new SKSize(MathF.Ceiling(lines.Max(line => line.Width)), MathF.Ceiling(lines.Sum(line => line.Height)));
    }

    public SKSize Size { get; }

    /// <summary>Whether letters were dropped or a word was split.</summary>
    public bool IsClipped { get; }

    /// <summary>The whole text without its markup.</summary>
    public string Letters => text.Letters;

    public float SmallestSize => lines.Min(line => line.SmallestSize);

    public IEnumerable<char> MissingLetters =>
        text.Letters.Where((letter, index) => !Typeface.Of(text.Styles[index].Heavy).Has(letter));

    public static TextLayout Of(TextRequest request) =>
        Remembered(request, new SKSize(float.PositiveInfinity, float.PositiveInfinity));

    public static TextLayout Of(TextRequest request, SKSize room)
    {
        // Most text fits as it is, and then shares one layout whatever the room.
        var free = Of(request);
        // Whole units let rooms that differ by a fraction share a cache entry, and leave the
        // comparison below unchanged, as Size is whole too. The tolerance keeps 99.995 from
        // becoming 99.
        room = new SKSize(MathF.Floor(room.Width + Tolerance), MathF.Floor(room.Height + Tolerance));
        return free.Size.Width <= room.Width && free.Size.Height <= room.Height ? free : Remembered(request, room);
    }

    /// <summary>Draws each line at a fraction of its spare width: 0 is flush left and 1 flush right.</summary>
    public void Draw(Painter painter, SKRect area, float alignment)
    {
        var top = area.MidY - (Size.Height / 2);
        foreach (var line in lines)
        {
            line.Draw(painter, area.Left + ((area.Width - line.Width) * alignment), top);
            top += line.Height;
        }
    }

    private static TextLayout Remembered(TextRequest request, SKSize room) =>
        Recent.Value!.Get((request, room), static key => Fit(key.Item1, key.Item2));

    private static TextLayout Fit(TextRequest request, SKSize room)
    {
        var style = request.Style;
        var text = request.IsMarkup ? StyledText.Markup(request.Text, style) : StyledText.Plain(request.Text, style);
        var advances = text.Advances();
        // The size falls by 1 a turn and stops at SmallestSize, where the loop ends whether or not
        // the text fits.
        for (var size = style.Size; ; size = Math.Max(size - 1, TextStyle.SmallestSize))
        {
            var shrink = size / style.Size;
            // Advances are for the full size, so the room is widened instead: at size 15 of 20, a
            // width of 90 counts as 120.
            var breaks = LineBreaker.Break(text.Letters, advances, room.Width / shrink, out var splitAWord);
            TextLine[] lines = [.. breaks.Select(line => new TextLine(text, line.Start, line.End, shrink, style))];
            var shown = CountFitting(lines, room.Height, request.MaxLines);
            var fits = !splitAWord && shown == lines.Length;
            if (!fits && size > TextStyle.SmallestSize) continue;

            shown = Math.Max(1, shown);
            if (shown < lines.Length) lines[shown - 1] = Cut(text, breaks[shown - 1], shrink, style);
            return new TextLayout(text, lines[..shown], isClipped: !fits);
        }
    }

    /// <summary>
    /// The lambda uses up height as it goes: 50 with lines of 20 leaves 30, 10, then -10, so two
    /// fit.
    /// </summary>
    private static int CountFitting(TextLine[] lines, float height, int maxLines) =>
        lines.Take(maxLines).TakeWhile(line => (height -= line.Height) >= -Tolerance).Count();

    private static TextLine Cut(StyledText text, (int Start, int End) line, float shrink, TextStyle style)
    {
        // Two letters give way to the ellipsis; Max keeps the range valid for a line of one letter
        // or none.
        var kept = line.Start..Math.Max(line.Start, line.End - 2);
        var cut = new StyledText(text.Letters[kept] + '…', [.. text.Styles[kept], style]);
        return new TextLine(cut, 0, cut.Letters.Length, shrink, style);
    }
}
