namespace Ninefold.Engine.Checks;

/// <summary>What the layout check looks for.</summary>
public enum FaultKind
{
    ClippedText,
    TinyText,
    MissingGlyph,
    EmptyLabel,
    Overlap,
    OffCanvas,

    /// <summary>A widget is larger than what holds it, or a list has been squeezed to nothing.</summary>
    DoesNotFit,
}
