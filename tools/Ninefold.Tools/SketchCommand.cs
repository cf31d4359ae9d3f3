/*
 * Lays the drawings whose names start with the given prefixes onto one image, in a grid of equal
 * cells. Create reads the options and picks the drawings; Draw sizes the grid, paints each cell
 * and writes the encoded file.
 */
using System.CommandLine;
using Ninefold.Engine.Ink;
using SkiaSharp;

namespace Ninefold.Tools;

/// <summary>Draws .ink files straight from their folder, so that an artist need not build between strokes.</summary>
internal static class SketchCommand
{
    private const int SheetWidth = 1600;
    private const int Margin = 8;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder");
        var prefixes = new Argument<string[]>("prefixes") { Description = "Beginnings of the drawings' names." };
        var output = new Option<FileInfo>("--out") { Required = true };
        var width = new Option<int>("--width") { Description = "Of one drawing.", DefaultValueFactory = _ => 200 };
        var command = new Command("sketch", "Draws .ink files onto one sheet.") { folder, prefixes, output, width };
        command.SetAction(given =>
        {
            var library = InkLibrary.FromFolder(given.GetRequiredValue(folder).FullName);
            // Drawings follow the order of the prefixes, and one that matches two prefixes appears
            // twice.
            var drawings = given.GetRequiredValue(prefixes)
                .SelectMany(prefix => library.Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)))
                .Select(name => library[name]);
            Draw([.. drawings], given.GetValue(width), given.GetRequiredValue(output));
        });
        return command;
    }

    private static void Draw(InkDrawing[] drawings, int width, FileInfo output)
    {
        // At width 200 a row holds 1600 / 200 = 8, but 3 drawings make only 3 columns, and a width
        // above 1600 still gets one.
        var columns = Math.Clamp(SheetWidth / width, 1, drawings.Length);
        // Rounds up: 10 drawings in 8 columns give 17 / 8 = 2 rows.
        var rows = (drawings.Length + columns - 1) / columns;
        // The tallest proportions set the height of all cells.
        var height = (int)(width * drawings.Max(drawing => drawing.View.Height / drawing.View.Width));

        using var surface = SKSurface.Create(new SKImageInfo(columns * width, rows * height));
        surface.Canvas.Clear(new SKColor(0x5a, 0x4c, 0x8c));
        foreach (var (index, drawing) in drawings.Index())
        {
            var cell = SKRect.Create(index % columns * width, index / columns * height, width, height);
            // Undoes the clip after each cell; clips intersect, so the next cell would otherwise
            // stay blank.
            using var restore = new SKAutoCanvasRestore(surface.Canvas);
            surface.Canvas.ClipRect(cell);
            drawing.Draw(surface.Canvas, SKRect.Inflate(cell, -Margin, -Margin));
        }

        using var picture = surface.Snapshot().Encode();
        File.WriteAllBytes(output.FullName, picture.ToArray());
    }
}
