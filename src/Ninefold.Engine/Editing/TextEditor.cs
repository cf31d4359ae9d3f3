/*
 * Keeps the text with two char indexes, the caret and an anchor; what lies between them is the
 * selection, and equal indexes mean none. Press turns keys into calls of MoveTo, which extends or
 * drops the selection, and of Insert, which replaces it and serves as deletion when given an empty
 * text. The owner sets Rules and calls Adopt first, and after an edit compares Text with its own,
 * since no event tells of a change.
 */
using System.Globalization;
using Ninefold.Engine.Hosting;

namespace Ninefold.Engine.Editing;

/// <summary>The text, caret and selection of a field, and what typing and keys do to them.</summary>
internal sealed class TextEditor
{
    private int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public FieldRules Rules { get; set; } = new();

    /// <summary>How far the text is moved to keep the caret in view.</summary>
    public float Scroll { get; set; }

    public bool WasShown { get; set; }

    public (int Start, int End) Selection => (Math.Min(anchor, Caret), Math.Max(anchor, Caret));

    private bool HasSelection => anchor != Caret;

    /// <summary>Takes the text that the screen holds, which may have changed or refused what was typed.</summary>
    public void Adopt(string text)
    {
        Text = text;
        (anchor, Caret) = (Math.Min(anchor, text.Length), Math.Min(Caret, text.Length));
    }

    public void MoveTo(int index, bool selecting)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        // Steps off the second half of a surrogate pair: index 1 in a text of one two-char emoji
        // becomes 0.
        if (Caret < Text.Length && Caret > 0 && char.IsLowSurrogate(Text[Caret])) Caret--;
        if (!selecting) anchor = Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    /// <summary>Puts the typed text in place of the selection, leaving out what the rules refuse.</summary>
    public Refusal Insert(string typed)
    {
        var (start, end) = Selection;
        // Line endings are replaced before control chars are dropped, so a break pasted into a
        // single line becomes a space, while a tab vanishes without counting as a refusal.
        var letters = StringInfo.GetTextElementEnumerator(
            string.Concat(typed.ReplaceLineEndings(Rules.Lines > 1 ? "\n" : " ").Where(FieldRules.Allows)));
        var (allowed, refused) = ("", Refusal.None);
        // Counts chars, with the selection as free: a limit of 10, a text of 9 and 3 selected
        // leave room for 4.
        var room = Rules.MaxLength - (Text.Length - (end - start));
        while (letters.MoveNext())
        {
            var letter = letters.GetTextElement();
            if (!Rules.Accepts(letter)) refused = Refusal.Letter;
            else if (allowed.Length + letter.Length <= room) allowed += letter;
            else
            {
                refused = refused == Refusal.None ? Refusal.Length : refused;
                break;
            }
        }

        // When all that was typed is left out, the selection stays; an empty typed text, as Press
        // sends for deletion, goes on to remove it.
        if (allowed.Length == 0 && typed.Length > 0) return refused;
        Text = Text[..start] + allowed + Text[end..];
        MoveTo(start + allowed.Length, selecting: false);
        return refused;
    }

    public Refusal Press(Key key, KeyModifiers modifiers, IClipboard clipboard)
    {
        var (shift, control) = (modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Control));
        switch (key)
        {
            case Key.Left:
                MoveTo(HasSelection && !shift ? Selection.Start : Before(control), shift);
                break;
            case Key.Right:
                MoveTo(HasSelection && !shift ? Selection.End : After(control), shift);
                break;
            case Key.Home or Key.End:
                MoveTo(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // Selects the neighbour, so that the empty Insert removes it; Backspace at the
                // start selects nothing and changes nothing.
                if (!HasSelection) MoveTo(key == Key.Delete ? After(control) : Before(control), selecting: true);
                Insert("");
                break;
            case Key.A when control:
                SelectAll();
                break;
            case Key.C or Key.X when control && HasSelection && !Rules.IsPassword:
                clipboard.Text = Text[Selection.Start..Selection.End];
                if (key == Key.X) Insert("");
                break;
            case Key.V when control && clipboard.Text is { Length: > 0 } pasted:
                return Insert(pasted);
        }

        return Refusal.None;
    }

    /// <summary>
    /// With the caret at 8 in "one two ", trimming passes over the last space and the word's start,
    /// 4, is found; with no space left, -1 + 1 gives 0.
    /// </summary>
    private int Before(bool wholeWord) => wholeWord
        ? Text[..Caret].TrimEnd().LastIndexOfAny([' ', '\n']) + 1
        : StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    private int After(bool wholeWord)
    {
        if (!wholeWord) return Caret + StringInfo.GetNextTextElementLength(Text, Caret);
        var space = Text.IndexOfAny([' ', '\n'], Caret);
        return space < 0 ? Text.Length : space + 1;
    }
}
