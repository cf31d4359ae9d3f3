/*
 * Holds the figure art against the game's list of units, the page that the drawings share, the
 * motions and the animations that a battle asks for. Frame poses a fresh figure and Paint turns
 * any drawing into the pixels of a 48 by 48 bitmap, which the tests compare whole or count.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Battles.Cues;
using Ninefold.Harness.Battles;
using Ninefold.Screens.Art.Figures;
using SkiaSharp;

namespace Ninefold.Screens.Tests.Art;

public class FigureTests
{
    private const int Side = 48;

    [Fact]
    public void Every_unit_has_a_figure()
    {
        var figures = UnitTemplates.All.Select(FigureArt.Of).Append(FigureArt.Named("Tiamat", "dragon")).ToList();

        Assert.DoesNotContain(UnitTemplates.All, unit => FigureArt.Of(unit) == FigureArt.Unknown);
        // A missing second form falls back on the first, so it shows as a repeat.
        Assert.Distinct(figures.Select(art => art.File));
    }

    [Fact]
    public void Every_figure_stands_on_its_bones_and_fills_its_portrait() => Assert.All(FigureArt.All, art =>
    {
        Assert.Equal(SKRect.Create(-20, -30, 240, 240), art.Skeleton.Drawing.View);
        // The height is judged relative to the figure's own size, so large and small figures share
        // one range.
        Assert.True(art.Height / art.Size is > 60 and < 280, $"{art.File} is {art.Height} tall");
        Assert.True(art.Width > 0, $"{art.File} has no body");

        var portrait = Paint(canvas => art.PaintPortrait(canvas, SKRect.Create(Side, Side)));
        // A third of 48 × 48 is 768, so at least 769 pixels must be nearly opaque.
        Assert.True(portrait.Count(pixel => pixel.Alpha > 200) > Side * Side / 3, $"{art.File} misses its portrait");
    });

    /// <summary>
    /// One figure stands for all that share its "plan" setting. Each motion is compared with idling
    /// at the same moment, so a motion that leaves the idle pose unchanged fails.
    /// </summary>
    [Fact]
    public void Every_plan_moves_a_figure_in_every_motion() => Assert.All(
        FigureArt.All.DistinctBy(art => art.Skeleton.Drawing.Settings["plan"]),
        art => Assert.All(Enum.GetValues<Motion>().Except([Motion.Idle]), motion =>
            Assert.NotEqual(Frame(art, Motion.Idle), Frame(art, motion))));

    [Fact]
    public void Every_animation_that_a_hero_plays_has_a_motion() => Assert.All(UnitTemplates.Heroes, hero =>
    {
        // Acting, casting, waiting and dying gather the cues; an animation that this course of
        // battle does not bring up is not checked.
        var cues = new TestBattle(hero.Name).Start().Act(times: 10).Cast().Run(seconds: 20).KillHero().Cues;
        Assert.DoesNotContain(cues.OfType<AnimationCue>(), cue => Motions.Named(cue.Animation) is null);
    });

    private static SKColor[] Frame(FigureArt art, Motion motion)
    {
        var figure = new Figure(art);
        figure.Play(motion);
        // Both motions are looked at 0.35 s in, since their very first poses could coincide.
        figure.Update(0.35f);
        return Paint(canvas => figure.Draw(canvas, SKRect.Create(Side, Side)));
    }

    private static SKColor[] Paint(Action<SKCanvas> draw)
    {
        using var picture = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        draw(canvas);
        return picture.Pixels;
    }
}
