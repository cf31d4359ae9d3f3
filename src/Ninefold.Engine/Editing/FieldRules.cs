namespace Ninefold.Engine.Editing;

/// <summary>What a text field accepts, and how many lines of it show.</summary>
internal sealed record FieldRules(int MaxLength = 1000, int Lines = 1, bool IsPassword = false, bool DigitsOnly = false)
{
    public bool Allows(char letter) =>
        DigitsOnly ? char.IsAsciiDigit(letter) : letter == '\n' || !char.IsControl(letter);
}
