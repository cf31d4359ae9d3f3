using Ninefold.Engine.Editing;
using Ninefold.Engine.Typography;

namespace Ninefold.Screens.Kit;

/// <summary>
/// What a player writes for others to read. A letter that the fonts lack is refused and what was typed stays; the line
/// under the field says so, and counts the letters against the limit.
/// </summary>
public sealed class Writing(int maxLength)
{
    private Refusal refused;

    public string Text
    {
        get;
        set => (field, refused) = (value, Refusal.None);
    } = "";

    public FieldWidget Field(string hint) => TextField(Text, typed => Text = typed, hint)
        .MaxLength(maxLength)
        .Accepting(Alphabet.CanDraw, refusal => refused = refusal);

    public FlexWidget Note(Texts texts)
    {
        var full = refused == Refusal.Length || Text.Length >= maxLength;
        var word = refused == Refusal.Letter ? texts[CommonLabel.LetterRefused]
            : full ? texts.Format(CommonLabel.AtMostLetters, maxLength)
            : null;
        return Row(
            word is null ? Spacer() : Caption(word, 15).Color(refused == Refusal.Letter ? Palette.Red : Palette.Gold).OneLine().Grow(),
            Caption($"{Text.Length}/{maxLength}", 15).Color(full ? Palette.Gold : Palette.Faint).OneLine())
            .Gap(12)
            .Pad(6, 0);
    }
}
