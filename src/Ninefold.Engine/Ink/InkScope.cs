/*
 * Holds what surrounds a line while it is read: where it lands, how opaque it is and what the
 * colour names mean. Nothing here changes in place; each step returns a new scope, so a caller can
 * keep its own while nested lines use another. Options build on the scope they are applied to:
 * moves combine and opacities multiply.
 */
using System.Collections.Immutable;
using SkiaSharp;

namespace Ninefold.Engine.Ink;

/// <summary>The placement, opacity and colours under which lines are read.</summary>
internal sealed record InkScope(
    SKMatrix Matrix,
    float Opacity,
    ImmutableDictionary<string, InkPaint> Colors,
    ImmutableHashSet<string> Overridden)
{
    /// <summary>
    /// "ink" is known from the start but not overridden, so a "color" line may redefine it.
    /// </summary>
    public static readonly InkScope Root = new(
        SKMatrix.Identity,
        Opacity: 1,
        ImmutableDictionary<string, InkPaint>.Empty.Add("ink", InkPaint.Outline),
        Overridden: []);

    /// <summary>
    /// The square root of the change in area: stretching by 2 and 8 gives 4, and a flip leaves it
    /// as it was.
    /// </summary>
    public float Scale => MathF.Sqrt(Math.Abs((Matrix.ScaleX * Matrix.ScaleY) - (Matrix.SkewX * Matrix.SkewY)));

    public InkPaint Paint(string text) => InkPaint.Parse(
        text,
        name => Colors.GetValueOrDefault(name) ?? throw new FormatException($"No colour is named '{name}'"));

    /// <summary>Names a colour, unless whoever uses this drawing has chosen another for that name.</summary>
    public InkScope Define(string name, InkPaint paint) =>
        Overridden.Contains(name) ? this : this with { Colors = Colors.SetItem(name, paint) };

    /// <summary>
    /// The new move acts on points before the earlier ones. "at 10 0 scale 2" takes x = 5 to 20,
    /// while "scale 2 at 10 0" takes it to 30.
    /// </summary>
    public InkScope Moved(SKMatrix by) => this with { Matrix = Matrix.PreConcat(by) };

    /// <summary>Applies "at x y", "turn degrees", "scale s [sy]", "flip", "alpha a" and "name=colour".</summary>
    public InkScope With(IEnumerable<string> options)
    {
        var words = new Queue<string>(options);
        float Number() => float.Parse(words.Dequeue());
        // The second number is taken only if the next word is one, so "scale 2 flip" stretches
        // both ways by 2.
        SKMatrix Stretch(float x) =>
            SKMatrix.CreateScale(x, words.TryPeek(out var next) && float.TryParse(next, out _) ? Number() : x);

        var scope = this;
        while (words.TryDequeue(out var word))
        {
            // Each option takes its own numbers off the queue, and throws if they run out. Colours
            // are looked up in the scope as it was before any option, so "a=b b=a" swaps the two.
            scope = word.Split('=') switch
            {
                ["at"] => scope.Moved(SKMatrix.CreateTranslation(Number(), Number())),
                ["turn"] => scope.Moved(SKMatrix.CreateRotationDegrees(Number())),
                ["scale"] => scope.Moved(Stretch(Number())),
                ["flip"] => scope.Moved(SKMatrix.CreateScale(-1, 1)),
                ["alpha"] => scope with { Opacity = scope.Opacity * Number() },
                [var name, var color] => scope with
                {
                    Colors = scope.Colors.SetItem(name, Paint(color)),
                    Overridden = scope.Overridden.Add(name),
                },
                _ => throw new FormatException($"Unknown option '{word}'"),
            };
        }

        return scope;
    }
}
