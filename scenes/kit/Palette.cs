/*
 * Holds the shared colours and tells which of them need light text. IsDeep weighs red, green and
 * blue by how bright they look and calls a sum under 0.68 deep: Carrot comes to about 0.63, Gold
 * to about 0.79. Kit.ReadableOn turns that answer into an outlined or a plain ink caption.
 */
namespace Pellowick.Scenes;

/// <summary>The colours of the picture book. Green acts, gold offers, grey cannot be afforded.</summary>
public static class Palette
{
    public const float Outline = 6;

    public static readonly Color Ink = Color.Hex("#4a3128");
    public static readonly Color SoftInk = Color.Hex("#86665a");
    public static readonly Color Cream = Color.Hex("#fff6e3");
    public static readonly Color Paper = Color.Hex("#f6e3bf");
    public static readonly Color Carrot = Color.Hex("#f28b3c");
    public static readonly Color Gold = Color.Hex("#ffc93c");
    public static readonly Color Leaf = Color.Hex("#5fae5a");
    public static readonly Color Berry = Color.Hex("#e0604f");
    public static readonly Color Teal = Color.Hex("#58b3ad");
    public static readonly Color Plum = Color.Hex("#9b7fc4");
    public static readonly Color Wood = Color.Hex("#c98f58");
    public static readonly Color Grey = Color.Hex("#c4bab0");
    public static readonly Color Velvet = Color.Hex("#5a4378");
    /// <summary>
    /// Static fields are set from top to bottom, so Ink must stay above this line.
    /// </summary>
    public static readonly Color Shadow = Ink.WithAlpha(0.18f);
    public static readonly Color Dim = Color.Hex("#33211ba6");

    /// <summary>Whether text on this colour must be light.</summary>
    public static bool IsDeep(Color fill) => 0.3f * fill.R + 0.59f * fill.G + 0.11f * fill.B < 0.68f;
}
