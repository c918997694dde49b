/*
 * Lays out image files in a grid of five columns and two rows and saves each full or partial grid
 * as a PNG. Write splits the list and names the sheets, and Draw renders one of them.
 */
using SkiaSharp;

namespace Pellowick.Tools;

/// <summary>Many screenshots side by side, each with its name.</summary>
internal static class ContactSheet
{
    private const int Columns = 5;
    private const int PerSheet = 2 * Columns;
    private const int Width = 360;
    private const int Height = 640;
    private const int Gap = 12;
    private const int Caption = 34;

    /// <summary>Writes NAME.png, and NAME-2.png and so on when one sheet is not enough.</summary>
    public static void Write(string pathWithoutExtension, IEnumerable<string> files)
    {
        // 23 files make sheets of 10, 10 and 3, the last named NAME-3.png. An empty list writes
        // nothing.
        foreach (var (index, page) in files.Chunk(PerSheet).Index())
        {
            using var sheet = Draw(page);
            sheet.SavePng(
                index == 0 ? $"{pathWithoutExtension}.png" : $"{pathWithoutExtension}-{index + 1}.png"
            );
        }
    }

    private static SKImage Draw(string[] files)
    {
        // The rows are rounded up: 7 files give 5 columns and (7 + 4) / 5 = 2 rows. Fewer than
        // five files narrow the sheet.
        var (columns, rows) = (Math.Min(Columns, files.Length), (files.Length + Columns - 1) / Columns);
        using var surface = SKSurface.Create(
            new SKImageInfo(Gap + columns * (Width + Gap), Gap + rows * (Height + Caption))
        );
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), 18);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x4a, 0x31, 0x28));
        foreach (var (index, file) in files.Index())
        {
            // Index 7 is column 2, row 1, so its corner is at 12 + 2 * 372 = 756 across and 12 +
            // 674 = 686 down. The picture is stretched to this box whatever its proportions.
            var box = SKRect.Create(
                Gap + index % Columns * (Width + Gap),
                Gap + index / Columns * (Height + Caption),
                Width,
                Height
            );
            using var picture = SKImage.FromEncodedData(file);
            surface.Canvas.DrawImage(picture, box, new SKSamplingOptions(SKCubicResampler.Mitchell));
            surface.Canvas.DrawText(
                Path.GetFileNameWithoutExtension(file),
                box.MidX,
                box.Bottom + 22,
                SKTextAlign.Center,
                font,
                ink
            );
        }
        return surface.Snapshot();
    }
}
