namespace Pellowick.Engine;

/// <summary>A recipe with its notation worked out: all that the synthesiser needs.</summary>
public sealed record Score(IReadOnlyList<Note> Notes, float Seconds, bool Loops, float Reverb, float Peak);

/// <summary>A tone placed in time, and between the left (-1) and right (1) speaker.</summary>
public readonly record struct Note(Tone Tone, double Start, float Volume, float Pan);
