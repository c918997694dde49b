namespace Pellowick.Engine;

/// <summary>Everything that decides where a text's letters go. A side of the box that is 0 sets no limit.</summary>
public readonly record struct TextSettings(string Text, Font Font, float FontSize, Vector2 Box)
{
    /// <summary>A text too large for its box shrinks, but no further than this.</summary>
    public float MinFontSize { get; init; } = FontSize;
    public TextAlign Align { get; init; }
    public VerticalAlign VerticalAlign { get; init; }
    public bool Wrap { get; init; } = true;
    public bool ReadTags { get; init; } = true;
}
