namespace Ninefold.Engine.Typography;

/// <summary>The letters that both embedded fonts have.</summary>
public static class Alphabet
{
    public static bool CanDraw(string text) =>
        text.All(letter => Typeface.Of(heavy: false).Has(letter) && Typeface.Of(heavy: true).Has(letter));
}
