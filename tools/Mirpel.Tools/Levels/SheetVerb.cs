/*
 * Photographs each level through one shared LevelCamera, cuts the board out of the shot and
 * shrinks it into a numbered tile. Create only declares the command; Run sizes the sheet from the
 * number of levels, fills it row by row and saves it once at the end.
 */
using System.CommandLine;
using SkiaSharp;

namespace Mirpel.Tools;

/// <summary>Draws every level's board as play begins, side by side on one sheet, to be looked over at a glance.</summary>
static class SheetVerb
{
    const int ShotWidth = 720, ShotHeight = 1200, Columns = 15, Tile = 150, Caption = 22;

    /// <summary>The part of a shot that holds the board, between the goal bar and the boosters.</summary>
    static readonly SKRectI Board = new(0, 287, ShotWidth, 1005);

    public static Command Create()
    {
        var file = new Option<FileInfo>("--out") { Description = "The JPEG or PNG to write.", Required = true };
        var verb = new Command("sheet", "Draws all the boards on one contact sheet.") { file };
        verb.SetAction(given => LevelsVerb.Guarded(() => Run(given.GetRequiredValue(file))));
        return verb;
    }

    static int Run(FileInfo file)
    {
        var sources = LevelSources.Find();
        // Rounds up, so a last row that is only partly filled still gets its space: 31 levels need
        // 3 rows.
        int levels = LevelSources.Levels.Count(), rows = (levels + Columns - 1) / Columns;
        // Multiplies before dividing, as the whole-number ratio 718 / 720 alone would be 0; the
        // result is 149.
        int tileHeight = Tile * Board.Height / Board.Width;
        using var sheet = new SKBitmap(Columns * Tile, rows * (tileHeight + Caption));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0xFF, 0xF8, 0xEE));
        using var font = LevelCamera.Font(16);
        using var ink = new SKPaint { Color = new SKColor(0x5A, 0x3A, 0x2A), IsAntialias = true };

        using var camera = new LevelCamera(ShotWidth, ShotHeight);
        foreach (int level in LevelSources.Levels)
        {
            using var shot = camera.Take(sources.Read(level));
            // Places tiles by level number, counted from 1: level 17 goes to column 1 of row 1, at
            // x 150 and y 171.
            var (x, y) = ((level - 1) % Columns * Tile, (level - 1) / Columns * (tileHeight + Caption));
            canvas.DrawImage(SKImage.FromBitmap(shot), Board, SKRect.Create(x, y + Caption, Tile, tileHeight),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText($"{level}", x + Tile / 2, y + Caption - 5, SKTextAlign.Center, font, ink);
        }
        LevelCamera.Save(sheet, file.FullName);
        return 0;
    }
}
