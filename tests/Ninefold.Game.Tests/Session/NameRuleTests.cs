/*
 * Checks the rule for player names: folding, which makes lookalike spellings equal, and the set of
 * letters a name may hold.
 */
using Ninefold.Engine.Typography;

namespace Ninefold.Game.Tests.Session;

public sealed class NameRuleTests
{
    /// <summary>
    /// Both sides are folded, so the rows ask for equality and not for a certain form. Case, outer
    /// spaces, full-width and bold letters, ligatures and the order of combining marks must not
    /// matter.
    /// </summary>
    [Theory]
    [InlineData("Mira", " mIRA ")]
    [InlineData("Mira", "\uFF2D\uFF49\uFF52\uFF41")]
    [InlineData("Mira", "\U0001D40C\U0001D422\U0001D42B\U0001D41A")]
    [InlineData("fine", "\uFB01ne")]
    [InlineData("Strauss", "STRAUß")]
    [InlineData("Jos\u00E9", "Jose\u0301")]
    [InlineData("a\u0323\u0301", "a\u0301\u0323")]
    [InlineData("\u0394\u03AE\u03BC\u03B7", "\u0394\u0397\u0301\u039C\u0397")]
    public void Names_that_look_the_same_fold_to_the_same(string name, string alike) =>
        Assert.Equal(NameRule.Folded(name), NameRule.Folded(alike));

    [Fact]
    public void Only_letters_that_both_fonts_draw_are_taken_in_a_name()
    {
        // The counter is an int because a char would wrap from 65,535 to 0 and the loop would
        // never end.
        for (var code = 0; code <= char.MaxValue; code++)
        {
            var letter = (char)code;
            Assert.True(Alphabet.CanDraw($"{letter}") == NameRule.IsDrawable(letter), $"U+{code:X4}");
        }
    }
}
