namespace Pellowick.Engine;

/// <summary>What the tags of a rich text say about one character. Scale is relative to the label's font size.</summary>
internal readonly record struct TextStyle(bool Bold, bool Italic, Color? Color, float Scale, Sprite? Picture);
