namespace Ninefold.Engine.Typography;

/// <summary>A text and everything that decides its layout, but for the room it is given.</summary>
internal readonly record struct TextRequest(
    string Text,
    TextStyle Style,
    bool IsMarkup = false,
    int MaxLines = int.MaxValue);
