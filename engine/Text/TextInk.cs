/*
 * Turns the letters of a layout into glyph batches and placed pictures, so that drawing again
 * costs no new placement. Prepare must run before DrawOutline and Draw, which show only what it
 * last built. It walks the lines, gathers neighbouring glyphs of one face and style in the shared
 * lists, and EndRun makes each such run a batch. The batches hold native memory, which Release
 * frees.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>Draws a <see cref="TextLayout"/>, keeping its glyphs in ready-made batches until letters move or appear.</summary>
internal sealed class TextInk(TextLayout layout)
{
    // Text is only ever drawn on the main thread, so all texts share these.
    private static readonly SKTextBlobBuilder Builder = new();
    /// <summary>
    /// Glyph i stands at point i. Both lists are empty again when Prepare ends, which lets the next
    /// text use them.
    /// </summary>
    private static readonly List<ushort> RunGlyphs = [];
    private static readonly List<SKPoint> RunPoints = [];

    private readonly List<(SKTextBlob Glyphs, Color? Color)> batches = [];
    private readonly List<(Sprite Sprite, SKRect Area)> pictures = [];
    /// <summary>
    /// A layout's version counts up from 0, so -1 matches none and forces the first build.
    /// </summary>
    private (int Version, int Letters) built = (-1, 0);
    private (Face? Face, TextStyle Style) run;

    public void Prepare(int visibleLetters)
    {
        var wanted = (layout.Version, Letters: visibleLetters);
        if (wanted == built)
            return;
        Release();
        // This must follow Release, which resets it.
        built = wanted;
        // With 5 letters visible, a line of letters 4 to 8 ends at 5 and shows one letter; a later
        // line ends before it starts and adds nothing.
        foreach (var line in layout.Broken.Lines)
            AddLine(line, Math.Min(line.End, wanted.Letters));
        // No change of style follows the last run, so it has to be ended here.
        EndRun();
    }

    /// <summary>Draws a rim of the given width around the letters. Call it before <see cref="Draw"/>.</summary>
    public void DrawOutline(Painter painter, Color color, float width)
    {
        // A stroke lies half inside the letter's edge, so a rim of 3 needs a stroke of 6; Draw
        // then covers the inner half.
        foreach (var batch in batches)
            painter.DrawText(batch.Glyphs, painter.Stroke(color, 2 * width));
    }

    /// <summary>Pictures, and letters with a colour tag, take only the opacity of <paramref name="color"/>.</summary>
    public void Draw(Painter painter, Color color)
    {
        // Opacities multiply: a tag colour at 0.8 under a text at 0.5 is drawn at 0.4.
        foreach (var (glyphs, tagged) in batches)
            painter.DrawText(glyphs, painter.Fill(tagged?.WithAlpha(tagged.Value.A * color.A) ?? color));
        foreach (var (sprite, area) in pictures)
            painter.Draw(sprite, area, Color.White.WithAlpha(color.A));
    }

    public void Release()
    {
        foreach (var batch in batches)
            batch.Glyphs.Dispose();
        batches.Clear();
        pictures.Clear();
        built = (-1, 0);
    }

    private void AddLine(in LineSet.Line line, int end)
    {
        var size = layout.FontSize;
        // Line and letter measures are in multiples of the font size, so each is multiplied by it
        // to get pixels.
        var pen = new Vector2(layout.LeftOf(line), layout.Top + line.Baseline * size);
        for (var i = line.Start; i < end; i++)
        {
            ref readonly var letter = ref layout.Shaped.Letters[i];
            if (letter.Style.Picture is { } picture)
            {
                var height = ShapedText.PictureHeight * letter.Style.Scale * size;
                // The picture is centred on the line's middle: at size 40 and scale 1 it is 46
                // high and starts 23 above.
                var top = layout.Top + line.Middle * size - height / 2;
                pictures.Add((picture, SKRect.Create(pen.X, top, letter.Advance * size, height)));
            }
            else if (!letter.IsBlank)
                AddGlyphs(letter, pen);
            pen.X += letter.Advance * size;
        }
    }

    private void AddGlyphs(in Letter letter, Vector2 pen)
    {
        // The old run must end before its face and style are overwritten, as EndRun reads them.
        // Colour is part of the style, so a batch has one colour.
        if (run != (letter.Face, letter.Style))
            EndRun();
        run = (letter.Face, letter.Style);
        foreach (var glyph in layout.Shaped.GlyphsOf(letter))
        {
            // The offset already includes the letter's own scale, so only the font size is
            // applied.
            var point = pen + glyph.Offset * layout.FontSize;
            RunGlyphs.Add(glyph.Id);
            RunPoints.Add(new(point.X, point.Y));
        }
    }

    private void EndRun()
    {
        if (RunGlyphs.Count == 0)
            return;
        // The face can't be null here, because only letters with a face are given glyphs by
        // shaping.
        var font = run.Face!.At(layout.FontSize * run.Style.Scale, run.Style.Italic);
        Builder.AddPositionedRun(
            CollectionsMarshal.AsSpan(RunGlyphs),
            font,
            CollectionsMarshal.AsSpan(RunPoints)
        );
        if (Builder.Build() is { } glyphs)
            batches.Add((glyphs, run.Style.Color));
        RunGlyphs.Clear();
        RunPoints.Clear();
    }
}
