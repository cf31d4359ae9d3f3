/*
 * Lays the game's figures out on contact sheets. Lineup draws units full length with their names,
 * Portraits draws every hero kind in a small tile, and Strips shows each motion of one body plan
 * at four moments. Cells are placed by index, with the remainder as column and the quotient as
 * row, to fit a sheet of 1280 by 720.
 */
using Ninefold.Game.Battles;
using Ninefold.Screens.Art.Figures;
using SkiaSharp;

namespace Ninefold.Tools.Gallery;

/// <summary>Contact sheets of the figures: by grade, as portraits, and frame by frame in motion.</summary>
internal sealed class FiguresGallery : IGalleryBook
{
    private const int FiguresAcross = 7;
    private const int PortraitsAcross = 18;
    /// <summary>
    /// Shares of a motion's length, so short and long clips are sampled at the same stages.
    /// </summary>
    private static readonly float[] Moments = [0.12f, 0.28f, 0.42f, 0.7f];

    /// <summary>
    /// The grade's number comes before its name, so scenes sorted by name keep the order of grades.
    /// The invariant lower case keeps names the same under any system language.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
    [
        .. Enum.GetValues<HeroGrade>().Select(grade => GalleryScene.Sheet(
            $"art-heroes-{(int)grade + 1}-{grade.ToString().ToLowerInvariant()}",
            painter => Lineup(painter, [.. HeroKinds.Of(grade).Select(UnitTemplates.Of)]))),
        GalleryScene.Sheet("art-bosses", painter => Lineup(painter, UnitTemplates.ModeUnits)),
        GalleryScene.Sheet("art-portraits", Portraits),
        .. BodyPlans.Names.Select(plan => GalleryScene.Sheet($"art-motions-{plan}", painter => Strips(painter, plan))),
    ];

    private static void Lineup(Painter painter, IReadOnlyList<UnitTemplate> units)
    {
        // Rounds the number of rows up: 15 units make (15 + 6) / 7 = 3 rows, each 240 high. An
        // empty list gives a float infinity, not an error, and the loop then draws nothing.
        var height = 720f / ((units.Count + FiguresAcross - 1) / FiguresAcross);
        foreach (var (index, unit) in units.Index())
        {
            var cell = SKRect.Create(3 + (index % FiguresAcross * 182), index / FiguresAcross * height, 182, height);
            // The lowest 18 units of the cell are kept free for the name.
            FigureArt.Of(unit).DrawStill(painter, cell with { Bottom = cell.Bottom - 18 });
            painter.Text(unit.IsHard ? $"{unit.Name} (hard)" : unit.Name, cell.MidX, cell.Bottom - 14, 16);
        }
    }

    private static void Portraits(Painter painter)
    {
        for (var kind = 0; kind < HeroKinds.Count; kind++)
        {
            // Eighteen tiles 71 apart reach 1278, just inside the sheet. Kind 19 is the second
            // tile of the second row, at x 73, y 74.
            var cell = SKRect.Create(2 + (kind % PortraitsAcross * 71), 2 + (kind / PortraitsAcross * 72), 68, 68);
            painter.Fill(cell, GradeArt.Color(HeroKinds.GradeOf(kind)).WithAlpha(140));
            FigureArt.Of(kind).DrawPortrait(painter, cell);
        }
    }

    private static void Strips(Painter painter, string planName)
    {
        var plan = BodyPlans.Named(planName);
        // Borrows the first unit whose skeleton uses this very plan object. A plan that no unit
        // uses is shown on the Unknown figure.
        var art = UnitTemplates.All.Select(FigureArt.Of)
            .FirstOrDefault(drawn => ReferenceEquals(drawn.Skeleton.Plan, plan), FigureArt.Unknown);
        foreach (var (index, motion) in Enum.GetValues<Motion>().Index())
        {
            // Three motions to a row, 424 apart, which leaves room for four frames at steps of
            // 100. Motion 4 starts at x 474, y 262.
            var start = new SKPoint(50 + (index % 3 * 424), 120 + (index / 3 * 142));
            painter.Text($"{motion}", start.X + 150, start.Y + 14, 13);
            foreach (var (frame, moment) in Moments.Index())
            {
                // A new figure for each frame, so that one update from the start of the motion
                // reaches the moment without adding to the frame before.
                var figure = new Figure(art);
                figure.Play(motion);
                figure.Update(moment * plan.Clips[$"{motion}"].Seconds);
                // Dividing by the art's size evens out large and small units, so that each strip
                // fits its row.
                figure.Draw(painter.Canvas, start + new SKPoint(frame * 100, 0), 0.46f / art.Size);
            }
        }
    }
}
