/*
 * Turns the words of a shape into a Skia path. A first word of circle, oval, box or star picks a
 * short form, whose count of numbers must fit; anything else is joined up again and read as SVG
 * path data. Input that fits neither ends in a FormatException.
 */
using SkiaSharp;

namespace Ninefold.Engine.Ink;

/// <summary>Reads the outline of a shape: SVG path data, or one of a few short forms.</summary>
internal static class InkGeometry
{
    public static SKPath Parse(string[] words)
    {
        if (words[0] is not ("circle" or "oval" or "box" or "star"))
            return SKPath.ParseSvgPathData(string.Join(' ', words)) ?? throw new FormatException("Bad path data");

        using var path = new SKPathBuilder();
        switch (words[0], words[1..].Select(float.Parse).ToArray())
        {
            case ("circle", [var x, var y, var radius]):
                path.AddCircle(x, y, radius);
                break;
            case ("oval", [var x, var y, var radiusX, var radiusY]):
                path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
                break;
            case ("box", [var x, var y, var width, var height, .. var rounding]):
                // The fifth number may be left out, which gives 0 and so square corners.
                var corner = rounding.FirstOrDefault();
                path.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner);
                break;
            case ("star", [var x, var y, var points, var outer, var inner]):
                path.AddPoly(Star(new(x, y), (int)points, outer, inner));
                break;
            default:
                throw new FormatException($"Wrong count of numbers for '{words[0]}'");
        }

        return path.Detach();
    }

    /// <summary>
    /// Corners alternate between the outer and inner radius, clockwise from the top, as y grows
    /// downwards. With 4 points there are 8 corners, 45 degrees apart; corner 2 lies at 90 degrees,
    /// straight right of the centre at the outer radius.
    /// </summary>
    private static SKPoint[] Star(SKPoint centre, int points, float outer, float inner) =>
    [
        .. Enumerable.Range(0, points * 2).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            var radius = corner % 2 == 0 ? outer : inner;
            return centre + new SKPoint(sin * radius, -cos * radius);
        }),
    ];
}
