/*
 * Draws contact sheets of backdrops, castles and the logo, and one composed home screen. Series
 * collects numbered drawings into an array, and Sheet lays such an array out in a grid on the
 * canvas with a caption under each picture.
 */
using Ninefold.Engine.Ink;
using SkiaSharp;

namespace Ninefold.Tools.Gallery;

/// <summary>Contact sheets of the backdrops and castles, and the main screen as a new player sees it.</summary>
internal sealed class SceneryGallery : IGalleryBook
{
    private const float CaptionHeight = 16;
    private static readonly SKRect Canvas = SKRect.Create(1280, 720);

    public IEnumerable<GalleryScene> Scenes =>
    [
        Sheet("backdrops-story", 5, Series(Backdrops.StoryCount, Backdrops.Story)),
        Sheet("backdrops-lairs", 3, Series(Backdrops.BossCount, Backdrops.Boss)),
        Sheet("backdrops-places", 6, [.. Enum.GetValues<Place>().Select(Backdrops.Of)]),
        Sheet("backdrops-homes", 7, Series(Backdrops.HomeCount, Backdrops.Home)),
        Sheet("castles", 8, Series(Castles.Count, Castles.Of)),
        Sheet("logo", 1, [Logo.Emblem]),
        GalleryScene.Sheet("art-first-home", painter =>
        {
            // The backdrop covers the whole canvas, so it has to be painted before the castle.
            painter.Draw(Backdrops.Home(0), Canvas);
            painter.Draw(Castles.Of(0), Castles.Site);
        }),
    ];

    private static InkDrawing[] Series(int count, Func<int, InkDrawing> art) =>
        [.. Enumerable.Range(0, count).Select(art)];

    private static GalleryScene Sheet(string name, int columns, InkDrawing[] drawings) =>
        GalleryScene.Sheet($"art-{name}", painter =>
        {
            // Rounds up so that a part-filled last row still counts: 7 drawings in 3 columns give
            // (7 + 2) / 3 = 3 rows.
            var rows = (drawings.Length + columns - 1) / columns;
            var (width, height) = (Canvas.Width / columns, Canvas.Height / rows);
            foreach (var (index, drawing) in drawings.Index())
            {
                // Cells fill row by row: with 5 columns, index 7 lands in row 1, column 2.
                var (row, column) = Math.DivRem(index, columns);
                var cell = SKRect.Create(column * width, row * height, width, height - CaptionHeight);
                var picture = SKRect.Inflate(cell, -2, -2).AspectFit(drawing.View.Size);
                painter.Draw(drawing, picture);
                // The caption hangs from the fitted picture's bottom edge, not the cell's, so it
                // stays close to a wide, low drawing.
                painter.Text(Path.GetFileName(drawing.Name), cell.MidX, picture.Bottom + (CaptionHeight / 2), 11);
            }
        });
}
