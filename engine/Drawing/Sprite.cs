using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Pellowick.Engine;

/// <summary>A picture: an SVG file under content/art, or a decoded bitmap.</summary>
public sealed class Sprite
{
    private static readonly Dictionary<string, Sprite> Known = [];

    private readonly Func<SKPicture> load;
    private readonly Func<Vector2?>? measure;

    private Sprite(string name, Func<SKPicture> load, Func<Vector2?>? measure = null)
    {
        Name = name;
        this.load = load;
        this.measure = measure;
    }

    /// <summary>The id that the sprite was asked for by, such as "dishes/pie".</summary>
    public string Name { get; }

    /// <summary>
    /// The size as drawn, in pixels. In the world, 100 of them make one unit. A file's own header tells it, so that
    /// laying out a screen parses none of the art that stays hidden.
    /// </summary>
    public Vector2 Size =>
        field == default
            ? field = measure?.Invoke() ?? new(Picture.CullRect.Width, Picture.CullRect.Height)
            : field;

    /// <summary>The raster it was last drawn from.</summary>
    internal RasterCache.Remembered? LastRaster { get; set; }

    /// <summary>Read on first use, so that building a scene does not parse art that stays hidden.</summary>
    public SKPicture Picture => field ??= load();

    public static bool Exists(string name) => Content.Exists(FileOf(name));

    /// <summary>The sprite of content/art/<paramref name="name"/>.svg.</summary>
    public static Sprite Get(string name)
    {
        if (Known.TryGetValue(name, out var sprite))
            return sprite;
        var file = FileOf(name);
        if (!Content.Exists(file))
            throw new ContentException(file, "is missing");
        return Known[name] = new Sprite(
            name,
            () => Parse(file, Content.ReadText(file)),
            () => MeasureHeader(Content.ReadText(file))
        );
    }

    /// <summary>A variant of a sprite in which each of the given "#rrggbb" colours stands for another.</summary>
    public static Sprite Recolored(string name, params (string From, string To)[] swaps)
    {
        var key = $"{name}:{string.Join(',', swaps)}";
        if (Known.TryGetValue(key, out var sprite))
            return sprite;
        var original = Get(name);
        var file = FileOf(original.Name);
        return Known[key] = new Sprite(
            name,
            () =>
                Parse(
                    file,
                    swaps.Aggregate(
                        Content.ReadText(file),
                        (svg, swap) => svg.Replace(swap.From, swap.To, StringComparison.OrdinalIgnoreCase)
                    )
                ),
            () => original.Size
        );
    }

    /// <summary>Sprites of one size stacked into one, the first at the bottom. Keep the result: it is not shared.</summary>
    public static Sprite Layered(string name, IReadOnlyList<Sprite> layers) =>
        Layered(name, layers[0], [.. layers.Skip(1).Select(layer => (layer, layers[0].Size / 2, 1f))]);

    /// <summary>A sprite with others laid over it, each centred on a point given in pixels from the top left.</summary>
    public static Sprite Layered(
        string name,
        Sprite backdrop,
        params (Sprite Sprite, Vector2 At, float Scale)[] layers
    ) =>
        new(
            name,
            () =>
            {
                using var recorder = new SKPictureRecorder();
                var canvas = recorder.BeginRecording(backdrop.Picture.CullRect);
                canvas.DrawPicture(backdrop.Picture);
                foreach (var (sprite, at, scale) in layers)
                {
                    var corner = at - sprite.Size * scale / 2;
                    canvas.DrawPicture(
                        sprite.Picture,
                        SKMatrix.CreateScaleTranslation(scale, scale, corner.X, corner.Y)
                    );
                }
                return recorder.EndRecording();
            },
            () => backdrop.Size
        );

    /// <summary>Decodes a PNG or JPEG; null when the bytes are not a picture.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec);
        if (bitmap is null)
            return null;
        using var image = SKImage.FromBitmap(bitmap);
        using var recorder = new SKPictureRecorder();
        recorder
            .BeginRecording(SKRect.Create(image.Width, image.Height))
            .DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        var picture = recorder.EndRecording();
        return new Sprite(name, () => picture);
    }

    public override string ToString() => Name;

    /// <summary>A sprite of whatever a function draws, which it does at once.</summary>
    internal static Sprite Record(string name, SKSize size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size)));
        var picture = recorder.EndRecording();
        return new Sprite(name, () => picture);
    }

    private static string FileOf(string name) => $"art/{name}.svg";

    /// <summary>
    /// The size that the parsed picture has: the root's width and height where they are plain numbers, or else its
    /// view box. Null where only the parser can tell, or where the file is not sound, which parsing then reports.
    /// </summary>
    private static Vector2? MeasureHeader(string svg)
    {
        try
        {
            using var reader = XmlReader.Create(
                new StringReader(svg),
                new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore }
            );
            if (reader.MoveToContent() != XmlNodeType.Element || reader.LocalName != "svg")
                return null;
            var (width, height) = (
                Length(reader.GetAttribute("width")),
                Length(reader.GetAttribute("height"))
            );
            if (width is > 0 && height is > 0)
                return new(width.Value, height.Value);
            if (reader.GetAttribute("width") is not null || reader.GetAttribute("height") is not null)
                return null;
            return
                reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                    is [_, _, var boxWidth, var boxHeight]
                && Length(boxWidth) is > 0 and var w
                && Length(boxHeight) is > 0 and var h
                ? new(w, h)
                : null;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    private static float? Length(string? text) =>
        float.TryParse(
            text?.EndsWith("px", StringComparison.Ordinal) == true ? text[..^2] : text,
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out var length
        )
            ? length
            : null;

    private static SKPicture Parse(string file, string text)
    {
        try
        {
            using var svg = new SKSvg();
            var parsed = svg.FromSvg(text);
            if (parsed is null || parsed.CullRect.IsEmpty)
                throw new ContentException(file, "is not an SVG picture with a size");

            // Re-recorded, so that the parsed document need not stay in memory.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
        catch (Exception e) when (e is XmlException or FormatException or InvalidOperationException)
        {
            throw new ContentException(file, e.Message, e);
        }
    }
}
