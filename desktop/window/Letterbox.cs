using SkiaSharp;

namespace Pellowick.Desktop;

/// <summary>Where the portrait screen lies in a window of any shape, and the margins around it.</summary>
public readonly record struct Letterbox(int Width, int Height)
{
    private static readonly SKColor Margin = new(0xf6, 0xe3, 0xbf);
    private static readonly SKColor Stripe = new(0xf1, 0xda, 0xb0);
    private static readonly SKColor Frame = new(0x4a, 0x31, 0x28);

    /// <summary>The screen's place in the window, in whole pixels from the top left.</summary>
    public SKRectI Picture
    {
        get
        {
            var scale = Math.Min(Width / Screen.Size.X, Height / Screen.Size.Y);
            var width = Math.Max(1, (int)MathF.Round(Screen.Size.X * scale));
            var height = Math.Max(1, (int)MathF.Round(Screen.Size.Y * scale));
            return SKRectI.Create((Width - width) / 2, (Height - height) / 2, width, height);
        }
    }

    /// <summary>From window pixels to the screen's logical pixels, whose origin is the lower left.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2(pixel.X - Picture.Left, Picture.Bottom - pixel.Y) / PixelsPerPoint;

    public Vector2 ToWindow(Vector2 point) =>
        new(Picture.Left + point.X * PixelsPerPoint.X, Picture.Bottom - point.Y * PixelsPerPoint.Y);

    private Vector2 PixelsPerPoint => new Vector2(Picture.Width, Picture.Height) / Screen.Size;

    /// <summary>Lays a checked tablecloth wherever the picture does not reach.</summary>
    public void DrawMargins(SKCanvas canvas)
    {
        var picture = Picture;
        if (picture.Width == Width && picture.Height == Height)
            return;

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(picture, SKClipOperation.Difference);
        canvas.DrawColor(Margin);

        var check = Math.Max(8, picture.Height / 20);
        using var paint = new SKPaint { Color = Stripe.WithAlpha(150) };
        for (var x = picture.Left % (2 * check) - 2 * check; x < Width; x += 2 * check)
            canvas.DrawRect(x, 0, check, Height, paint);
        for (var y = picture.Top % (2 * check) - 2 * check; y < Height; y += 2 * check)
            canvas.DrawRect(0, y, Width, check, paint);

        var border = Math.Max(1, picture.Height / 320);
        paint.Color = Frame;
        canvas.DrawRect(SKRectI.Inflate(picture, border, border), paint);
    }
}
