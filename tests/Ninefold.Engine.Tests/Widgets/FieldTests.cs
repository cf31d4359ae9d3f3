/*
 * Checks text fields through the keys, letters and drags that reach them. The fields own no text:
 * an edit is handed to a callback that stores it in the test, and the screen built next reads it
 * from there. The first two tests split a string into steps and send them to the stage's input,
 * while the others use its driver to fill, press and type.
 */
using Ninefold.Engine.Editing;
using Ninefold.Engine.Hosting;
using Ninefold.Engine.Widgets;
using SkiaSharp;
using static Ninefold.Engine.Tests.Widgets.Stage;
using static Ninefold.Engine.Widgets.Ui;

namespace Ninefold.Engine.Tests.Widgets;

public class FieldTests
{
    private string text = "";

    /// <summary>Each step is a key, with ^ for Control and + for Shift, or else is typed.</summary>
    [Theory]
    [InlineData("Їжак|Left|Left|ğ", "Їжğак")]
    [InlineData("one two|^Backspace|x|Home|Delete", "ne x")]
    [InlineData("abcd|+Left|+Left|^X|Home|^V|^V", "cdcdab")]
    [InlineData("abcd|^A|Left|x|^A|Right|y", "xabcdy")]
    [InlineData("a😀b|Left|Backspace", "ab")]
    [InlineData("123456789|😀|0X", "1234567890")]
    [InlineData("a\r\nb\u0007|Enter", "a b")]
    public void Keys_edit_as_in_any_field(string steps, string expected)
    {
        var stage = new Stage(() => Column(Field(text, typed => text = typed).MaxLength(10).Focused()));
        stage.Host.Inspect();

        foreach (var step in steps.Split('|'))
        {
            var held = step[0] switch { '^' => KeyModifiers.Control, '+' => KeyModifiers.Shift, _ => default };
            var name = step.TrimStart('^', '+');
            // Names are compared exactly, so X is a key but x is typed. Enum.TryParse wouldn't do
            // here, as it also reads a number such as 123456789 as a value.
            if (Enum.GetNames<Key>().Contains(name)) stage.Input.KeyDown(Enum.Parse<Key>(name), held);
            else stage.Input.Type(step);
        }

        Assert.Equal(expected, text);
    }

    /// <summary>A refused letter leaves what was typed, caret included, and the field says why.</summary>
    [Theory]
    [InlineData("ab|Left|中|c", "acb", "Letter")]
    [InlineData("ab|😀|c", "abc", "Letter")]
    [InlineData("abcd|Home|xyz", "xyabcd", "Length")]
    [InlineData("ab|x中y", "abxy", "Letter")]
    public void A_refused_letter_keeps_the_text_and_is_told(string steps, string expected, string told)
    {
        // Gathers every refusal, as Assert.Single below wants exactly one: an emoji counts once,
        // not once for each of its two chars.
        var refusals = new List<Refusal>();
        var stage = new Stage(() => Column(Field(text, typed => text = typed)
            .MaxLength(6)
            .Accepting(letter => letter.All(char.IsAscii), refusals.Add)
            .Focused()));
        stage.Host.Inspect();

        // In abcd, Home, xyz the limit of 6 lets x and y in and refuses z. In x中y only the middle
        // letter is refused, and y still lands after x.
        foreach (var step in steps.Split('|'))
        {
            if (Enum.TryParse<Key>(step, out var key)) stage.Input.KeyDown(key, default);
            else stage.Input.Type(step);
        }

        Assert.Equal((expected, Enum.Parse<Refusal>(told)), (text, Assert.Single(refusals)));
    }

    [Fact]
    public void Tab_moves_on_enter_submits_and_a_password_is_neither_shown_nor_copied()
    {
        var (password, sent) = ("", "");
        var stage = new Stage(() => Column(
            Field(text, typed => text = typed, "name"),
            Field(password, typed => password = typed).Password(),
            Words("Sign in").OnClick(() => sent = $"{text}:{password}").Submits()));

        stage.Ui.Fill("name", "ada");
        stage.Ui.Press(Key.Tab);
        stage.Ui.Type("owl");
        // Selects and copies the password, which must leave the clipboard empty. Enter then
        // presses the widget marked with Submits, though the focus is in the field.
        stage.Ui.Press(Key.A, KeyModifiers.Control);
        stage.Ui.Press(Key.C, KeyModifiers.Control);
        stage.Ui.Press(Key.Enter);

        Assert.Equal(("ada:owl", ""), (sent, stage.Host.Clipboard.Text));
        Assert.Equal(["ada", "•••", "Sign in"], stage.Ui.Texts);
    }

    [Fact]
    public void A_field_of_several_lines_takes_line_feeds_arrows_and_a_dragged_selection()
    {
        var stage = new Stage(() => Column(Field(text, typed => text = typed).Multiline(3)));

        stage.Ui.Fill("field", "aa");
        stage.Ui.Press(Key.Enter);
        stage.Ui.Type("aaaa");
        // The caret stands after four letters, but the line above has two, so it lands at that
        // line's end and the mark goes there.
        stage.Ui.Press(Key.Up);
        stage.Ui.Type("!");
        Assert.Equal("aa!\naaaa", text);

        // Height 38 lies on the second line, and the drag runs far past its end, so the whole line
        // is selected and b replaces it.
        stage.Drag(new SKPoint(1, 38), new SKPoint(900, 38));
        stage.Ui.Type("b");
        Assert.Equal("aa!\nb", text);
    }
}
