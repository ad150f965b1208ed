/*
 * Spreads the picture files over sheets of ten and draws the sheets in parallel, each on a surface
 * of its own that is written as one PNG. The typeface is loaded once and shared by the parallel
 * jobs, so it has to outlive them; it does, because the parallel call returns only when the last
 * sheet is done.
 */
using SkiaSharp;

namespace Gigloom.Playtest;

/// <summary>The gallery's pictures at half size, ten to a sheet, each under its name.</summary>
static class ContactSheets
{
    const int Columns = 5;
    const int Rows = 2;
    const int Gap = 8;
    const int Caption = 30;
    const int CellWidth = Screen.Width / 2 + Gap;
    const int CellHeight = Screen.Height / 2 + Caption;

    public static void Write(string folder, IEnumerable<string> pictures)
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(ContentFolder.Find(), "fonts", "Quicksand-Bold.ttf"));
        Gallery.InParallel(pictures.Chunk(Columns * Rows).Index(), sheet =>
            WriteSheet(Path.Combine(folder, $"_sheet-{sheet.Index + 1}.png"), sheet.Item, typeface));
    }

    static void WriteSheet(string sheet, string[] files, SKTypeface typeface)
    {
        using var font = new SKFont(typeface, 20);
        // Rounds the rows up and trims a short sheet: 7 files give 5 columns and 2 rows, 3 files
        // give 3 columns and 1 row.
        var (columns, rows) = (Math.Min(files.Length, Columns), (files.Length + Columns - 1) / Columns);
        using var surface = SKSurface.Create(new SKImageInfo(columns * CellWidth + Gap, rows * CellHeight + Gap));
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (index, file) in files.Index())
        {
            // The picture's top left corner, below its caption strip: index 6 falls in column 1,
            // row 1.
            var (x, y) = (index % Columns * CellWidth + Gap, index / Columns * CellHeight + Caption);
            using var picture = SKImage.FromEncodedData(file);
            var place = SKRect.Create(x, y, Screen.Width / 2, Screen.Height / 2);
            surface.Canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear));
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(file), x, y - Gap, SKTextAlign.Left, font, ink);
        }
        Png.Write(surface, sheet);
    }
}
