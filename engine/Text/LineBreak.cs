namespace Pellowick.Engine;

/// <summary>Whether a line may start with a character, from the worst place to the best.</summary>
internal enum LineBreak : byte
{
    /// <summary>Not even to split a word: spaces, closing marks, and what follows an opening one.</summary>
    Never,

    /// <summary>Only when a word is too long for a line of its own.</summary>
    InsideWord,

    /// <summary>When the line holds no better place, as between two words of a Japanese phrase.</summary>
    IfCrowded,

    Allowed,
}
