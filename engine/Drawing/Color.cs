/*
 * Carries a colour as four floats and converts it to and from hex text and to Skia's bytes. Hex
 * and TryHex share one parser, the first throwing where the second returns false. Lerp and
 * multiplication do not clamp, so channels can leave 0 to 1 until ToSkia limits them.
 */
using System.Globalization;
using SkiaSharp;

namespace Pellowick.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>As "#rrggbb".</summary>
    public string ToHex() =>
        $"#{(int)MathF.Round(R * 255):x2}{(int)MathF.Round(G * 255):x2}{(int)MathF.Round(B * 255):x2}";

    public static bool TryHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#')
            return false;
        // AllowHexSpecifier alone also refuses spaces and signs, which the length check would let
        // through.
        if (
            !uint.TryParse(
                text[1..],
                NumberStyles.AllowHexSpecifier,
                CultureInfo.InvariantCulture,
                out var bits
            )
        )
            return false;
        // Six digits gain an opaque alpha, so both forms share one layout: ff8000 becomes
        // ff8000ff.
        if (text.Length == 7)
            bits = bits << 8 | 0xff;
        color = new(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => (bits >> shift & 0xff) / 255f;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to the nearest: 0.5 gives 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
