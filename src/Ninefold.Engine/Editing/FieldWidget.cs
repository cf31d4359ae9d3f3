/*
 * Lays out, draws and edits a text that the screen owns, while caret, selection and scroll live in
 * the TextEditor that Memory hands back. Arranging comes first: it gives the editor its rules and
 * text, then builds the lines that pointing, the Up and Down keys and drawing read. Typing and
 * keys change only the editor's text; Publish then tells the screen, and the next arranging adopts
 * whatever text the screen hands in, so a change that the screen ignores is undone.
 */
using Ninefold.Engine.Drawing;
using Ninefold.Engine.Hosting;
using Ninefold.Engine.Typography;
using Ninefold.Engine.Widgets;
using SkiaSharp;

namespace Ninefold.Engine.Editing;

/// <summary>A text field. The screen owns the text: it hands it in, and is told of each change.</summary>
public sealed class FieldWidget(string text, Action<string> onChange, string hint, FieldLook look) : Widget
{
    private const float CaretWidth = 2;
    private const float NaturalWidth = 240;

    private FieldRules rules = new();
    private FieldLines lines = null!;
    private bool takesFocus;
    private Action<Refusal> refused = _ => { };

    /// <summary>What a player sees in it: the text, or dots for a password.</summary>
    public string Shown => rules.IsPassword ? new string('•', text.Length) : text;

    public string Hint => hint;

    internal Func<Task>? Submit { get; private set; }

    internal TextLayout HintLayout =>
        TextLayout.Of(new TextRequest(hint, look.Text with { Color = look.Hint }), Inner.Size);

    internal override bool IsSurface => false;

    private TextEditor Editor => Memory.State<TextEditor>();

    private bool IsMultiline => rules.Lines > 1;

    private Axis ScrollAxis => IsMultiline ? Axis.Y : Axis.X;

    private SKPoint Origin => IsMultiline
        ? new SKPoint(Inner.Left, Inner.Top - Editor.Scroll)
        : new SKPoint(Inner.Left - Editor.Scroll, Inner.MidY - (look.Text.LineHeight / 2));

    public FieldWidget MaxLength(int letters) => this.With(it => it.rules = rules with { MaxLength = letters });

    public FieldWidget Multiline(int shownLines) => this.With(it => it.rules = rules with { Lines = shownLines });

    /// <summary>Refuses letters that fail the test, and tells of each refusal: a letter left out, or the text cut.</summary>
    public FieldWidget Accepting(Func<string, bool> letter, Action<Refusal> onRefused) => this.With(it =>
    {
        it.rules = rules with { Accepts = letter };
        it.refused = onRefused;
    });

    public FieldWidget Password() => this.With(it => it.rules = rules with { IsPassword = true });

    /// <summary>Takes the keyboard when it appears.</summary>
    public FieldWidget Focused() => this.With(it => it.takesFocus = true);

    public FieldWidget OnSubmit(Func<Task> submit) => this.With(it => it.Submit = submit);

    /// <summary>
    /// Origin already has the scroll taken off, so the difference is a place in the whole text.
    /// IndexAt clamps the row, so a point dragged outside still finds an index.
    /// </summary>
    internal void PointAt(SKPoint point, bool selecting) => Editor.MoveTo(lines.IndexAt(point - Origin), selecting);

    internal void SelectAll() => Editor.SelectAll();

    internal void Type(string typed)
    {
        Publish(Editor.Insert(typed));
    }

    /// <summary>Whether the field had a use for the key.</summary>
    internal bool Handle(Key key, KeyModifiers modifiers)
    {
        var refusal = Refusal.None;
        if (key == Hosting.Key.Enter)
        {
            // Nothing is published here and the key is left to the caller: Enter in a single line,
            // Control+Enter in several.
            if (!IsMultiline || modifiers.HasFlag(KeyModifiers.Control)) return false;
            refusal = Editor.Insert("\n");
        }
        else if (key is Hosting.Key.Up or Hosting.Key.Down)
        {
            // PointOf gives the top of the caret's row, so these steps land mid-row: from a top of
            // 20 with rows of 20, Up reaches 10 in row 0 and Down 50 in row 2.
            var step = look.Text.LineHeight * (key == Hosting.Key.Up ? -0.5f : 1.5f);
            var index = lines.IndexAt(lines.PointOf(Editor.Caret) + new SKPoint(0, step));
            Editor.MoveTo(index, modifiers.HasFlag(KeyModifiers.Shift));
        }
        else
        {
            refusal = Editor.Press(key, modifiers, Pass.Host.Clipboard);
        }

        Publish(refusal);
        return true;
    }

    internal override Widget? HitTest(SKPoint point) => base.HitTest(point) ?? (Bounds.Contains(point) ? this : null);

    private protected override bool ContentExpands(Axis axis) => axis == Axis.X;

    private protected override SKSize MeasureContent(SKSize room) =>
        new(Math.Min(NaturalWidth, room.Width), MathF.Ceiling(look.Text.LineHeight * rules.Lines));

    private protected override void ArrangeContent(SKRect area)
    {
        Editor.Rules = rules;
        // Must come before MoveTo, which clamps to the editor's own text: a new editor holds an
        // empty one, and the caret would stay at 0.
        Editor.Adopt(text);
        if (takesFocus && !Editor.WasShown)
        {
            Editor.MoveTo(text.Length, selecting: false);
            Pass.Host.Input.Focus(this);
        }

        Editor.WasShown = true;
        // The dots match the text char for char, so indexes fit both. Wrapping stops short by the
        // caret's width, to leave it room at the end of a row.
        lines = new FieldLines(Shown, look.Text, IsMultiline ? area.Width - CaretWidth : Geometry.Unbounded);
        var view = area.Size.Along(ScrollAxis) - (IsMultiline ? look.Text.LineHeight : CaretWidth);
        var caret = lines.PointOf(Editor.Caret).Along(ScrollAxis);
        var limit = Math.Max(0, lines.PointOf(text.Length).Along(ScrollAxis) - view);
        // Scrolls only as far as the caret needs: with a view of 100 and a scroll of 0, a caret at
        // 130 gives 30, and one at 10 then pulls it back to 10. The limit closes the gap left when
        // the text shrinks.
        Editor.Scroll = Math.Min(limit, Math.Max(Math.Min(Editor.Scroll, caret), caret - view));
    }

    private protected override void DrawContent(Painter painter)
    {
        var focused = Pass.Host.Input.HasFocus(this);
        (focused ? look.Focused : look.Resting).Draw(painter, Bounds);
        using var restore = new SKAutoCanvasRestore(painter.Frame);
        painter.Frame.ClipRect(SKRect.Inflate(Inner, CaretWidth, CaretWidth));
        var (origin, height, shown) = (Origin, look.Text.LineHeight, Shown);
        var hintArea = IsMultiline ? Inner.Slice(Axis.Y, 0, HintLayout.Size.Height) : Inner;
        if (text.Length == 0) HintLayout.Draw(painter, hintArea, alignment: 0);

        foreach (var (row, (start, end)) in lines.Lines.Index())
        {
            var top = origin.Y + (row * height);
            // Cuts the selection to this row: 3 to 7 in a row of 5 to 10 gives 5 to 7, while a row
            // of 10 to 15 gives 10 to 7, which is skipped.
            var (from, to) = (Math.Max(start, Editor.Selection.Start), Math.Min(end, Editor.Selection.End));
            if (focused && from < to)
            {
                var left = origin.X + lines.Width(start, from);
                painter.Fill(SKRect.Create(left, top, lines.Width(from, to), height), look.Selection);
            }

            painter.Text(shown[start..end], origin.X, top + (height / 2), look.Text, alignment: 0);
        }

        if (focused && Pass.Host.Input.CaretShows)
        {
            var caret = origin + lines.PointOf(Editor.Caret);
            painter.Fill(SKRect.Create(caret, new SKSize(CaretWidth, height)), look.Text.Color);
        }
    }

    private void Publish(Refusal refusal)
    {
        if (Editor.Text != text) onChange(Editor.Text);
        if (refusal != Refusal.None) refused(refusal);
    }
}
