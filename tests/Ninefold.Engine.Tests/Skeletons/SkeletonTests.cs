/*
 * Checks a jointed figure from its written plan to its pixels. A BodyPlan names bones and clips
 * and may extend another plan, an Animator plays the clips and answers with a pose for a bone, and
 * a SkeletonPainter draws the drawing's parts in those poses. The tests share one plan and one
 * skeleton, while xUnit gives each test case its own instance and so its own animator. Most of
 * them set a pose with Play and Update, then read a pose or paint a bitmap and look at single
 * pixels.
 */
using Ninefold.Engine.Ink;
using Ninefold.Engine.Skeletons;
using SkiaSharp;

namespace Ninefold.Engine.Tests.Skeletons;

public class SkeletonTests
{
    /// <summary>
    /// A bone line gives its name, its parent and its pivot as fractions of the part's box: the
    /// arm's box starts at 50, 45 and is 10 high, so 0 and 0.5 put its pivot at 50, 50. In a track,
    /// 50:90 means the value 90 halfway through the clip.
    /// </summary>
    private static readonly BodyPlan Parent = BodyPlan.Parse(
        """
        bone body root 0.5 1
        bone arm body 0 0.5
        bone hand arm 0.5 0.5
        clip Rest 1 loop
        clip Wave 1 once
        arm turn 50:90
        body x 50:10
        clip Fall 1 hold
        root fade 50:100
        """,
        _ => throw new InvalidOperationException());

    /// <summary>
    /// Static fields are set in the order they are written, and parsing asks for the parent at
    /// once, so this must stay below Parent.
    /// </summary>
    private static readonly BodyPlan Plan = BodyPlan.Parse("extends parent\nclip Wave\narm turn 50:-90", _ => Parent);

    private readonly Animator animator = new(Plan, rest: "Rest");

    [Fact]
    public void A_plan_amends_the_tracks_it_names_and_keeps_the_others()
    {
        Assert.Equal(-90, Plan.Clips["Wave"].PoseOf("arm", 0.5f).Turn);
        Assert.Equal(10, Plan.Clips["Wave"].PoseOf("body", 0.5f).X);
        // Amending a plan must leave the parent's own clip as it was.
        Assert.Equal(90, Parent.Clips["Wave"].PoseOf("arm", 0.5f).Turn);
        // No bone is called leg, so the track is rejected while parsing.
        Assert.Throws<FormatException>(() => BodyPlan.Parse("extends parent\nclip Wave\nleg x 50:1", _ => Parent));
    }

    /// <summary>
    /// Clips last one second. At speed 2, 0.6 seconds make 1.2 of the clip, so Wave is over; Fall
    /// is over too but holds its fade of 100, whereas Rest loops and still plays after 9.
    /// </summary>
    [Theory]
    [InlineData("Wave", 1, 0.9f, true, 0)]
    [InlineData("Wave", 2, 0.6f, false, 0)]
    [InlineData("Rest", 1, 9, true, 0)]
    [InlineData("Fall", 1, 9, false, 100)]
    public void A_clip_ends_loops_or_holds_at_its_speed(string clip, float speed, float after, bool plays, float fade)
    {
        animator.Speed = speed;
        animator.Play(clip);
        animator.Update(after);

        Assert.Equal((plays, fade), (animator.IsPlaying, animator.PoseOf(BodyPlan.Root).Fade));
    }

    [Fact]
    public void A_stopped_clip_eases_back_to_rest_without_a_jump()
    {
        animator.Play("Wave");
        animator.Update(0.5f);
        animator.Stop();
        Assert.Equal(-90, animator.PoseOf("arm").Turn);

        animator.Update(0.06f);
        // Stop leaves the pose at -90, and 0.06 seconds later it must be somewhere on the way.
        // After 0.26 in all it has arrived at rest.
        Assert.InRange(animator.PoseOf("arm").Turn, -80, -10);

        animator.Update(0.2f);
        Assert.Equal(default, animator.PoseOf("arm"));
    }

    /// <summary>
    /// The hand's centre lies 30 right of the arm's pivot at 50, 50. Turned by -90 it comes to 50,
    /// 20, and the body's shift of 10 makes that 60, 20; mirrored about the feet at 50 it is 40,
    /// 20.
    /// </summary>
    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 40)]
    public void A_part_follows_the_bones_it_hangs_from(bool mirrored, int x)
    {
        animator.Play("Wave");
        animator.Update(0.5f);

        using var picture = Paint(new SkeletonLook(Scale: 1, mirrored));

        Assert.Equal(SKColors.Red, picture.GetPixel(x, 20));
    }

    [Theory]
    [InlineData(null, 0.3f)]
    [InlineData("Fall", 0.6f)]
    public void A_figure_drawn_again_once_its_animator_moved_on_shows_the_new_pose(string? clip, float seconds)
    {
        // Goes through the same steps as the shared animator but isn't painted until the end, so
        // its picture can't hold anything left over from an earlier drawing.
        var unseen = new Animator(Plan, rest: "Rest");
        foreach (var each in (Animator[])[animator, unseen])
        {
            each.Play("Wave");
            each.Update(0.5f);
        }

        var look = new SkeletonLook(Scale: 1, Mirrored: false);
        using var before = Paint(look);
        foreach (var each in (Animator[])[animator, unseen])
        {
            if (clip is not null) each.Play(clip);
            each.Update(seconds);
        }

        using var after = Paint(look);
        using var expected = Paint(look, of: unseen);
        Assert.NotEqual(before.Pixels, after.Pixels);
        Assert.Equal(expected.Pixels, after.Pixels);
    }

    [Fact]
    public void Tint_and_fade_apply_to_the_figure_as_a_whole()
    {
        using var picture = Paint(new SkeletonLook(Scale: 1, Opacity: 0.5f, Tint: SKColors.White));

        // Both body and arm cover this pixel. Blended one by one at half opacity they would reach
        // about 191 in alpha; 127 shows that the figure was flattened first.
        var whereArmCoversBody = picture.GetPixel(55, 50);
        Assert.Equal(SKColors.White.WithAlpha(127), whereArmCoversBody);
        Assert.Equal(0, picture.GetPixel(70, 80).Alpha);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Its_bounds_hold_all_that_a_posed_figure_covers_and_little_more(bool mirrored)
    {
        animator.Play("Wave");
        animator.Update(0.5f);
        var look = new SkeletonLook(Scale: 0.7f, mirrored);
        var matrix = SKMatrix.CreateScaleTranslation(1.3f, 1.3f, 7.5f, -3.25f);

        using var picture = Paint(look, matrix);
        var bounds = SkeletonPainter.Bounds(matrix, Skeleton, animator, Feet, look);

        var covered = SKRectI.Empty;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (picture.GetPixel(x, y).Alpha == 0) continue;
                var pixel = SKRectI.Create(x, y, 1, 1);
                // Starting from the first pixel matters, as a union with the empty rectangle would
                // stretch the area to the origin.
                covered = covered.IsEmpty ? pixel : SKRectI.Union(covered, pixel);
            }
        }

        Assert.False(covered.IsEmpty);
        Assert.True(bounds.Contains(covered), $"{covered} drawn outside {bounds}");
        // Without an upper limit, bounds of any great size would pass.
        Assert.True(bounds.Width * bounds.Height < 1.5f * covered.Width * covered.Height, $"{bounds} for {covered}");
        Assert.Equal(SKRect.Empty, SkeletonPainter.Bounds(matrix, Skeleton, animator, Feet, look with { Opacity = 0 }));
    }

    /// <summary>
    /// Must stay above Skeleton, whose initialiser reads it; below, it would still be 0, 0.
    /// </summary>
    private static readonly SKPoint Feet = new(50, 100);

    private static readonly Skeleton Skeleton = new(
        new InkLibrary([("doll", () => """
            part body
            fill #00f box 40 40 20 60
            part arm
            fill #0f0 box 50 45 30 10
            part hand
            fill #f00 circle 80 50 6
            """)])["doll"],
        Plan,
        Feet);

    /// <summary>
    /// Paints on a transparent ground, since tests read alpha to tell what was covered. Painter and
    /// cache are new for each call, and the caller disposes of the bitmap.
    /// </summary>
    private SKBitmap Paint(SkeletonLook look, SKMatrix? matrix = null, Animator? of = null)
    {
        var picture = new SKBitmap(160, 160);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.SetMatrix(matrix ?? SKMatrix.Identity);
        new SkeletonPainter(new ImageCache(1 << 20)).Draw(canvas, Skeleton, of ?? animator, Feet, look);
        return picture;
    }
}
