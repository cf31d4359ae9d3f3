using Ninefold.Engine.Ink;
using SkiaSharp;

namespace Ninefold.Engine.Skeletons;

/// <summary>
/// A drawing's parts hung on a plan's bones. A part is named "bone", or "bone2" for another of its kind that moves a
/// little later; "flame@tail" hangs it from a part other than the plan's choice. Parts of one name move as one.
/// </summary>
public sealed class Skeleton
{
    private const float LagOfEachCopy = 0.09f;

    private readonly Dictionary<string, Joint> joints = [];
    private readonly Joint root;

    public Skeleton(InkDrawing drawing, BodyPlan plan, SKPoint feet)
    {
        (Drawing, Plan) = (drawing, plan);
        root = new Joint(BodyPlan.Root, feet, Lag: 0, Parent: null);
        Pieces = [.. drawing.Parts.Select(part => (part, part.Bounds, JointOf(part.Name.Split('@')[0])))];
        Bounds = Union(drawing.Parts.Select(part => part.SolidBounds));
    }

    public InkDrawing Drawing { get; }

    public BodyPlan Plan { get; }

    public SKPoint Feet => root.Pivot;

    /// <summary>What all its parts cover, as drawn.</summary>
    public SKRect Bounds { get; }

    internal IReadOnlyList<(InkPart Part, SKRect Bounds, Joint Joint)> Pieces { get; }

    /// <summary>What the parts on these bones cover, as drawn.</summary>
    public SKRect BoundsOf(params string[] bones) => Union(
        Pieces.Where(piece => bones.Contains(piece.Joint.Bone)).Select(piece => piece.Part.SolidBounds));

    private static SKRect Union(IEnumerable<SKRect> areas) => areas.DefaultIfEmpty().Aggregate(SKRect.Union);

    private Joint JointOf(string name)
    {
        if (name == BodyPlan.Root) return root;
        if (joints.TryGetValue(name, out var known)) return known;

        var copy = name is [.., >= '2' and <= '9'] ? name[^1] - '1' : 0;
        var bone = Plan.Bones.GetValueOrDefault(copy > 0 ? name[..^1] : name)
            ?? throw new InvalidDataException($"{Drawing.Name}: '{name}' is no bone");
        var parts = Drawing.Parts.Where(part => part.Name.Split('@')[0] == name).ToArray();
        if (parts.Length == 0) return JointOf(bone.Parent);

        var area = Union(parts.Select(part => part.SolidBounds));
        var anchor = area.Location + new SKSize(area.Width * bone.Anchor.X, area.Height * bone.Anchor.Y);
        var pivot = parts.Select(part => part.Pivot).FirstOrDefault(given => !given.IsEmpty, anchor);
        var parent = parts[0].Name.Split('@') is [_, var chosen] ? chosen : bone.Parent;
        return joints[name] = new Joint(bone.Name, pivot, copy * LagOfEachCopy, JointOf(parent));
    }

    internal sealed record Joint(string Bone, SKPoint Pivot, float Lag, Joint? Parent)
    {
        /// <summary>Where the pose puts it, each joint worked out once however many parts hang from it.</summary>
        public SKMatrix Placement(Animator animator, Dictionary<Joint, SKMatrix> placed)
        {
            if (placed.TryGetValue(this, out var known)) return known;
            var own = animator.PoseOf(Bone, Lag).About(Pivot);
            return placed[this] = Parent?.Placement(animator, placed).PreConcat(own) ?? own;
        }
    }
}
