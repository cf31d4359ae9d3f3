using SkiaSharp;

namespace Ninefold.Engine.Typography;

/// <summary>How letters look. An outline that is left out is not drawn.</summary>
public readonly record struct TextStyle(float Size, SKColor Color, bool Heavy = false, SKColor? Outline = null)
{
    /// <summary>Text never shrinks below this size.</summary>
    public const float SmallestSize = 12;

    private const float Leading = 1.28f;

    public float LineHeight => Size * Leading;

    internal float OutlineWidth => Outline is null ? 0 : 1 + (Size * 0.065f);

    internal float Advance(char letter) => Typeface.Of(Heavy).Advance(letter, Size);
}
