namespace Pellowick.Engine;

/// <summary>A recipe with its notation worked out: all that the synthesiser needs.</summary>
public sealed record Score(IReadOnlyList<Note> Notes, float Seconds, bool Loops, float Reverb, float Peak);
