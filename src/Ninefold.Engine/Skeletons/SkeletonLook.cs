using SkiaSharp;

namespace Ninefold.Engine.Skeletons;

/// <summary>How a skeleton is shown, whatever its pose.</summary>
/// <param name="Scale">Canvas units to one unit of the drawing.</param>
/// <param name="Mirrored">Faces left instead of right.</param>
/// <param name="Opacity">From 0, unseen, to 1.</param>
/// <param name="Tint">Laid over the figure as strongly as its alpha says: a white flash, a frozen blue.</param>
public readonly record struct SkeletonLook(
    float Scale,
    bool Mirrored = false,
    float Opacity = 1,
    SKColor Tint = default);
