using Ninefold.Engine.Drawing;
using Ninefold.Engine.Typography;
using SkiaSharp;

namespace Ninefold.Engine.Editing;

/// <summary>The colours and plates of a text field.</summary>
public sealed record FieldLook(TextStyle Text, SKColor Hint, SKColor Selection, Plate Resting, Plate Focused);
