using System.Collections.Concurrent;
using Ninefold.Engine.Ink;
using Ninefold.Engine.Skeletons;
using Ninefold.Game.Battles;
using SkiaSharp;

namespace Ninefold.Screens.Art.Figures;

/// <summary>One unit's drawing, found by its name and read on first use. A <see cref="Figure"/> animates it.</summary>
public sealed class FigureArt
{
    private const string Folder = "figures/";
    private const string Silhouette = "kit/silhouette";

    private static readonly SKPoint Feet = new(100, 200);
    private static readonly ConcurrentDictionary<(string Name, string? Form), FigureArt> ByName = [];
    private static readonly Dictionary<string, FigureArt> ByFile = Artwork.Drawings.Names
        .Where(file => file.StartsWith(Folder, StringComparison.Ordinal))
        .ToDictionary(file => Path.GetFileName(file), file => new FigureArt(file));

    private readonly Lazy<Skeleton> skeleton;

    private FigureArt(string file)
    {
        File = file;
        skeleton = new(() => new Skeleton(Drawing, BodyPlans.Named(Drawing.Settings["plan"]), Feet));
    }

    /// <summary>A neutral silhouette, for a name that has no drawing.</summary>
    public static FigureArt Unknown { get; } = new(Silhouette);

    public static IEnumerable<FigureArt> All => ByFile.Values;

    public string File { get; }

    public Skeleton Skeleton => skeleton.Value;

    /// <summary>How much larger than drawn it stands on the field.</summary>
    public float Size => float.Parse(Drawing.Settings.GetValueOrDefault("size", "1"));

    /// <summary>From the ground to the top of its head, at scale 1; about 170 for a hero of human build.</summary>
    public float Height => (Feet.Y - Skeleton.BoundsOf("head", "crest", "body").Top) * Size;

    /// <summary>From the ground to the tip of its wings, horns or weapon, at scale 1.</summary>
    public float FullHeight => (Feet.Y - Skeleton.Bounds.Top) * Size;

    /// <summary>Of its trunk and legs, at scale 1.</summary>
    public float Width => Skeleton.BoundsOf("body", "leg", "offleg").Width * Size;

    internal InkDrawing Drawing => Artwork.Drawings[File];

    internal SKRect PortraitArea => Drawing.Settings["portrait"].Split(' ').Select(float.Parse).ToArray() switch
    {
        [var x, var y, var side] => SKRect.Create(x - (side / 2), y - (side / 2), side, side),
        _ => throw new InvalidDataException($"{File}: a portrait is a centre and a side"),
    };

    public static FigureArt Of(int kind) => Named(UnitTemplates.Of(kind).Name);

    public static FigureArt Of(UnitTemplate unit) => Named(unit.Name, unit.IsHard ? "hard" : null);

    /// <summary>"Q. Elizabeth" is q-elizabeth.ink. A form is a second file, if any: primal-hard.ink.</summary>
    public static FigureArt Named(string name, string? form = null) => ByName.GetOrAdd((name, form), static key =>
    {
        var file = key.Name.ToLowerInvariant().Replace(".", "").Replace(' ', '-');
        return ByFile.GetValueOrDefault($"{file}-{key.Form}") ?? ByFile.GetValueOrDefault(file) ?? Unknown;
    });
}
