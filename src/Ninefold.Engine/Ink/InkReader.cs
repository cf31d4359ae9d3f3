/*
 * Reads lines in order and builds a drawing from them, following "use" and "include" lines into
 * other files by recursion. The scope is handed down as an immutable value, so what a block or a
 * used file changes in it ends with that block or file. Parts, settings, view and the last area
 * are fields instead, shared by all the nested reads and built up as they go. One reader therefore
 * serves one request: a second would start from what the first had left.
 */
using SkiaSharp;

namespace Ninefold.Engine.Ink;

/// <summary>Turns the lines of a file, and of those it uses, into one drawing. docs/art.md gives the format.</summary>
internal sealed class InkReader(Func<string, InkLine[]> linesOf)
{
    /// <summary>
    /// Also sets the default width of a rope, which is twice this.
    /// </summary>
    private const float CelOutline = 4;
    private const float ThinOutline = 3;

    /// <summary>
    /// Starts with an unnamed part, so that shapes ahead of any "part" line have somewhere to go
    /// and parts[^1] exists.
    /// </summary>
    private readonly List<InkPart> parts = [new("", default)];
    private readonly Dictionary<string, string> settings = [];
    private SKRect view = SKRect.Create(100, 100);
    /// <summary>
    /// The area that "inside" lines add to. It outlives the part and the file in which it was read.
    /// </summary>
    private InkShape? lastArea;

    /// <summary>Reads "file", or "file:part", followed by any options of a "use" line.</summary>
    public InkDrawing Read(string request)
    {
        // For "file:part", the view lines of the whole file are read first, so that a view among
        // the requested lines still replaces them.
        var words = request.Split(' ');
        if (words[0].Split(':') is [var file, _])
            Read([.. linesOf(file).Where(line => line.Verb == "view")], InkScope.Root, keepsParts: true);

        // Colours given as options count as overridden, so the file's own "color" lines for those
        // names change nothing.
        Read(linesOf(words[0]), InkScope.Root.With(words[1..]), keepsParts: true);
        parts.RemoveAll(part => part.Name == "" && part.Shapes.Count == 0);
        return new InkDrawing(request, view, parts, settings);
    }

    /// <summary>
    /// A colour holds from its line to the end of these lines, because only this local scope takes
    /// it up.
    /// </summary>
    private void Read(InkLine[] lines, InkScope scope, bool keepsParts)
    {
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            try
            {
                if (line.Verb is "group" or "mirror")
                {
                    var end = EndOfBlock(lines, i);
                    foreach (var inner in ScopesOfBlock(line, scope)) Read(lines[(i + 1)..end], inner, keepsParts);
                    i = end;
                }
                else
                {
                    scope = Read(line.Words, scope, keepsParts);
                }
            }
            catch (Exception fault) when (fault is not InvalidDataException)
            {
                // The innermost line is the one reported: once wrapped, a fault passes through the
                // outer blocks and files unchanged.
                throw new InvalidDataException($"{line.File}.ink, line {line.Number}: {fault.Message}", fault);
            }
        }
    }

    private InkScope Read(string[] words, InkScope scope, bool keepsParts)
    {
        switch (words)
        {
            case ["color", var name, var color]:
                return scope.Define(name, scope.Paint(color));
            case ["color", var name, var color, var shade]:
                return scope.Define(name, scope.Paint(color) with { Shade = scope.Paint(shade).Stops[0] });
            case ["use" or "include", var name, .. var options]:
                // The returned scope is dropped, so colours named in the other file don't reach
                // this one. An "include" keeps parts only if the file that holds it does too.
                Read(linesOf(name), scope.With(options), keepsParts && words[0] == "include");
                break;
            // Must stay ahead of the next three cases. Shapes after a skipped "part" line join the
            // part that is already open.
            case ["view" or "set" or "part", ..] when !keepsParts:
                break;
            // "view 200 100" starts at 0, 0 and "view 10 20 200 100" at 10, 20.
            case ["view", .. var origin, var width, var height]:
                view = SKRect.Create(Point(origin), new SKSize(float.Parse(width), float.Parse(height)));
                break;
            case ["set", var name, .. var value]:
                settings[name] = string.Join(' ', value);
                break;
            case ["part", var name, .. var pivot]:
                parts.Add(new InkPart(name, scope.Matrix.MapPoint(Point(pivot))));
                break;
            // A detail doesn't become the last area, so several "inside" lines in a row all go to
            // the same shape.
            case ["inside", .. var shape]:
                (lastArea ?? throw new FormatException("Nothing to be inside of")).Details.Add(Shape(shape, scope));
                break;
            default:
                parts[^1].Shapes.Add(Shape(words, scope));
                if (words[0].Split(':')[0] is "cel" or "flat" or "fill") lastArea = parts[^1].Shapes[^1];
                break;
        }

        return scope;
    }

    private static InkShape Shape(string[] words, InkScope scope)
    {
        // A shine names no colour: its second word already belongs to the geometry.
        if (words[0] == "shine") return Shape(["line:4", "#fff9", .. words[1..]], scope);

        var verb = words[0].Split(':');
        // Any verb not handled earlier ends up here, and an unknown one throws.
        var style = Enum.Parse<InkStyle>(verb[0], ignoreCase: true);
        // The number after the colon is the outline of a cel or flat, but the width of a line or
        // rope. "rope:6" is 6 wide with an outline of 3 on either side.
        float? size = verb.Length > 1 ? float.Parse(verb[1]) : null;
        var (width, outline) = style switch
        {
            InkStyle.Cel => (0, size ?? CelOutline),
            InkStyle.Flat => (0, size ?? ThinOutline),
            InkStyle.Line => (size ?? ThinOutline, 0),
            InkStyle.Rope => (size ?? 2 * CelOutline, ThinOutline),
            _ => (0f, 0f),
        };

        using var path = InkGeometry.Parse(words[2..]);
        var placed = new SKPath();
        path.Transform(scope.Matrix, placed);

        // Outlines change less than the shapes do, so that pieces of any scale seem drawn with one pen.
        var paint = scope.Paint(words[1]).Fade(scope.Opacity);
        return new InkShape(style, paint, placed, width * scope.Scale, outline * Math.Min(1, MathF.Sqrt(scope.Scale)));
    }

    /// <summary>
    /// The mirrored copy comes second and so paints over the first. About an axis of 50, x = 10
    /// lands on 90.
    /// </summary>
    private static InkScope[] ScopesOfBlock(InkLine opening, InkScope scope) => opening.Words is ["mirror", var axis]
        ? [scope, scope.Moved(SKMatrix.CreateScale(-1, 1, float.Parse(axis), 0))]
        : [scope.With(opening.Words[1..])];

    /// <summary>
    /// Nested blocks raise the depth, so that their "end" lines aren't taken for this block's own.
    /// </summary>
    private static int EndOfBlock(InkLine[] lines, int opening)
    {
        for (int i = opening + 1, depth = 1; i < lines.Length; i++)
        {
            if (lines[i].Verb is "group" or "mirror") depth++;
            if (lines[i].Verb == "end" && --depth == 0) return i;
        }

        throw new FormatException("The block has no end");
    }

    /// <summary>
    /// Any count of words other than two gives the origin.
    /// </summary>
    private static SKPoint Point(string[] words) =>
        words is [var x, var y] ? new SKPoint(float.Parse(x), float.Parse(y)) : default;
}
