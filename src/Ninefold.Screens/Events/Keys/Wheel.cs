/*
 * Animates and draws the roulette's wheel. SpinTo fixes a start and an end angle and sets the
 * clock to zero, Update adds time, and Angle eases between the two angles by the share of
 * SpinSeconds gone by. Build draws with the Angle of the moment, and Notch is derived from it as
 * well, so picture and ticking cannot drift apart.
 */
using Ninefold.Game.Runtime;
using SkiaSharp;

namespace Ninefold.Screens.Events;

/// <summary>The roulette's wheel. The reward is paid before it turns; it only shows which.</summary>
internal sealed class Wheel
{
    private const float SpinSeconds = 2;
    private const float SegmentDegrees = 45;
    private const int FewestTurns = 3;
    private const int MostTurns = 6;

    private float startAngle;
    private float endAngle;
    /// <summary>
    /// Starts at the full length, so that a new wheel counts as resting, at angle 0, until SpinTo
    /// is called.
    /// </summary>
    private float elapsed = SpinSeconds;

    public bool IsSpinning => elapsed < SpinSeconds;

    /// <summary>Counts up each time that a segment passes the pointer.</summary>
    public int Notch => (int)MathF.Round(Angle / SegmentDegrees);

    private float Angle => float.Lerp(startAngle, endAngle, Ease.Out(elapsed / SpinSeconds));

    public void SpinTo(int segment, RandomSource random)
    {
        // Drops whole turns but keeps the picture: 1665 degrees becomes 225. The start is thus
        // below 360 and the end at least three turns on, so the wheel turns forwards.
        startAngle = Angle % 360;
        // Segment 3 is drawn 135 degrees clockwise from the top, so it needs 225 more to reach the
        // pointer; with four turns the end is 1440 + 225 = 1665. The remainder keeps segment 0
        // from gaining an extra turn.
        endAngle = (random.Range(FewestTurns, MostTurns + 1) * 360) + ((360 - (segment * SegmentDegrees)) % 360);
        elapsed = 0;
    }

    public void Update(float seconds) => elapsed += seconds;

    public Widget Build(IReadOnlyList<Reward> segments) => Custom((painter, area) =>
    {
        var (canvas, side) = (painter.Canvas, MathF.Floor(Math.Min(area.Width, area.Height)));
        var face = Square(area.MidX, area.MidY, side);

        canvas.Save();
        canvas.RotateDegrees(Angle, face.MidX, face.MidY);
        painter.Draw(Artwork.Drawings["events/wheel"], face);
        // Each reward is drawn at the top of the face and the canvas is then turned by 45 degrees,
        // so reward n lands n * 45 degrees clockwise. Eight of them fill the circle.
        foreach (var (item, amount) in segments)
        {
            painter.Draw(ItemArt.Of(item), Square(face.MidX, face.Top + (side * 0.18f), side * 0.15f));
            painter.Text(Amounts.Short(amount), face.MidX, face.Top + (side * 0.285f), OutlinedStyle(21));
            canvas.RotateDegrees(SegmentDegrees, face.MidX, face.MidY);
        }

        // Takes off the wheel's angle and the segments' turns together, so that the pointer stays
        // upright at the top.
        canvas.Restore();
        painter.Draw(Artwork.Drawings["events/pointer"], Square(face.MidX, face.Top + (side * 0.05f), side * 0.13f));
    });

    private static SKRect Square(float x, float y, float side) =>
        SKRect.Create(x - (side / 2), y - (side / 2), side, side);
}
