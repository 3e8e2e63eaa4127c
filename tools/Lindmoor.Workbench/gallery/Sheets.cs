/*
 * Draws pictures into a grid on one reused surface and saves it as a numbered PNG each time the
 * grid fills. Disposing saves a last, partly filled sheet, so the owner must dispose it or lose
 * those pictures.
 */
using SkiaSharp;

namespace Lindmoor.Workbench;

/// <summary>A numbered series of PNG sheets, filled with captioned pictures row by row.</summary>
internal sealed class Sheets(string stem, int columns, int rows, int width, int height) : IDisposable
{
    private const int Gap = 6;
    private const int CaptionHeight = 22;

    private static readonly SKColor paper = new(0xFFE6CF9F);
    private static readonly SKPaint ink = new() { Color = new(0xFF3A2414) };
    private static readonly SKFont font = new(
        SKTypeface.FromData(SKData.CreateCopy(FontPackage.Read("Inter-Medium.ttf"))),
        13
    );

    private readonly SKSurface sheet = SKSurface.Create(
        new SKImageInfo(columns * (width + Gap) + Gap, rows * (height + CaptionHeight) + Gap)
    );
    private int filled;
    private int written;

    public void Add(string caption, Texture picture)
    {
        // Clearing waits for the first picture of a sheet, which wipes the one already written.
        if (filled == 0)
            sheet.Canvas.Clear(paper);

        // Cells fill left to right, then down: with 3 columns, filled = 4 gives column 1, row 1,
        // counted from zero.
        var cell = SKRect.Create(
            Gap + filled % columns * (width + Gap),
            Gap + filled / columns * (height + CaptionHeight),
            width,
            height
        );
        using var image = SKImage.FromEncodedData(picture.EncodePng());
        sheet.Canvas.DrawImage(
            image,
            cell.AspectFit(image.Info.Size),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );

        // The font is shared and keeps the last caption's squeeze, which would distort the
        // measurement unless reset. An empty caption measures 0, and the division gives infinity,
        // so the scale stays 1.
        font.ScaleX = 1;
        font.ScaleX = MathF.Min(1, width / font.MeasureText(caption));
        sheet.Canvas.DrawText(caption, cell.MidX, cell.Bottom + font.Size + 2, SKTextAlign.Center, font, ink);
        if (++filled == columns * rows)
            Write();
    }

    public void Dispose()
    {
        if (filled > 0)
            Write();
        sheet.Dispose();
    }

    private void Write()
    {
        using var image = sheet.Snapshot();
        using var png = image.Encode();
        // The number rises before use, so names start at 01; an existing file of that name is
        // overwritten.
        File.WriteAllBytes($"{stem}-{++written:00}.png", png.ToArray());
        filled = 0;
    }
}
