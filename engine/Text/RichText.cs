/*
 * Splits a marked-up string into two parallel lists, the characters left once the tags are taken
 * out and the style of each. Read walks the text and offers bracketed pieces to TryTag, which
 * changes the open-tag state or adds a character of its own, and Add stores a character with the
 * style that holds at that moment. Read clears everything first, so one instance can serve many
 * texts, but a span taken from Plain must not be used after the next Read.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Pellowick.Engine;

/// <summary>
/// Reads the tags &lt;b&gt;, &lt;i&gt;, &lt;color=#rrggbb&gt;, &lt;size=40&gt; or &lt;size=80%&gt;,
/// &lt;sprite=ui/carrot&gt; and &lt;br&gt;. Anything else between angle brackets is ordinary text.
/// </summary>
internal sealed class RichText
{
    /// <summary>Stands in the plain text for an inline picture.</summary>
    public const char PictureMark = '\uFFFC';

    // Counters with an icon are read again at every change, so the disk is asked only once.
    private static readonly Dictionary<string, Sprite?> Pictures = [];

    private readonly List<char> characters = [];
    private readonly List<TextStyle> styles = [];
    /// <summary>
    /// The innermost open tag is on top, so closing it brings back the one around it. Nested sizes
    /// replace each other rather than multiply.
    /// </summary>
    private readonly Stack<Color> colors = [];
    private readonly Stack<float> scales = [];
    private int boldDepth;
    private int italicDepth;

    /// <summary>The text without its tags.</summary>
    public ReadOnlySpan<char> Plain => CollectionsMarshal.AsSpan(characters);

    private TextStyle Style =>
        new(
            boldDepth > 0,
            italicDepth > 0,
            colors.TryPeek(out var color) ? color : null,
            scales.TryPeek(out var scale) ? scale : 1,
            null
        );

    public TextStyle StyleAt(int index) => styles[index];

    public void Read(string text, float fontSize, bool readTags)
    {
        characters.Clear();
        styles.Clear();
        colors.Clear();
        scales.Clear();
        boldDepth = italicDepth = 0;

        for (var i = 0; i < text.Length; i++)
        {
            // A refused tag adds only its '<' and reading goes on at the next character, so "<<b>"
            // gives a literal '<' and then bold.
            var close = readTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (close > i && TryTag(text.AsSpan()[(i + 1)..close], fontSize))
                i = close;
            else
                Add(text[i], Style);
        }
    }

    private void Add(char character, TextStyle style)
    {
        characters.Add(character);
        styles.Add(style);
    }

    private bool TryTag(ReadOnlySpan<char> tag, float fontSize)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        // The name keeps its '=', so "color" without a value, or "b=1", matches no case and stays
        // visible as text.
        switch (equals < 0 ? tag : tag[..(equals + 1)])
        {
            case "b":
                boldDepth++;
                break;
            case "/b":
                // A stray closing tag must not push the depth below zero, or the next opening tag
                // would have no effect.
                boldDepth = Math.Max(0, boldDepth - 1);
                break;
            case "i":
                italicDepth++;
                break;
            case "/i":
                italicDepth = Math.Max(0, italicDepth - 1);
                break;
            case "color=" when Color.TryHex(value, out var color):
                colors.Push(color);
                break;
            case "/color":
                colors.TryPop(out _);
                break;
            case "size=" when TryScale(value, fontSize, out var scale):
                scales.Push(scale);
                break;
            case "/size":
                scales.TryPop(out _);
                break;
            case "sprite=" when FindSprite(value) is { } picture:
                Add(PictureMark, Style with { Picture = picture });
                break;
            case "br":
                Add('\n', Style);
                break;
            default:
                return false;
        }
        return true;
    }

    private static bool TryScale(ReadOnlySpan<char> value, float fontSize, out float scale)
    {
        var isPercentage = value.EndsWith('%');
        var parsed = float.TryParse(
            value.TrimEnd('%'),
            NumberStyles.AllowDecimalPoint,
            CultureInfo.InvariantCulture,
            out var number
        );
        // "80%" gives 0.8, and "40" at font size 20 gives 2. A failed parse leaves 0, which is
        // refused below, as is the infinity from a font size of 0.
        scale = number / (isPercentage ? 100 : fontSize);
        return parsed && scale > 0 && float.IsFinite(scale);
    }

    private static Sprite? FindSprite(ReadOnlySpan<char> name)
    {
        var byName = Pictures.GetAlternateLookup<ReadOnlySpan<char>>();
        if (!byName.TryGetValue(name, out var picture))
        {
            var id = name.ToString();
            // A missing picture is stored as null, so its tag keeps being read as text without
            // another look at the disk.
            Pictures[id] = picture = Sprite.Exists(id) ? Sprite.Get(id) : null;
        }
        return picture;
    }
}
