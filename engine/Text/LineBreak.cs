namespace Pellowick.Engine;

/// <summary>Whether a line may start with a character.</summary>
internal enum LineBreak : byte
{
    /// <summary>Only when a word is too long for a line of its own.</summary>
    Never,

    /// <summary>When the line holds no better place, as between two words of a Japanese phrase.</summary>
    IfCrowded,

    Allowed,
}
