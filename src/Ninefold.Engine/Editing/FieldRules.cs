namespace Ninefold.Engine.Editing;

/// <summary>What a text field accepts, and how many lines of it show.</summary>
internal sealed record FieldRules(int MaxLength = 1000, int Lines = 1, bool IsPassword = false)
{
    /// <summary>Whether a letter (one drawn character, which may be two chars) may stand in the text.</summary>
    public Func<string, bool> Accepts { get; init; } = _ => true;

    public static bool Allows(char letter) => letter == '\n' || !char.IsControl(letter);
}
