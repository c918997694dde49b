namespace Pellowick.Engine;

/// <summary>A tone placed in time, and between the left (-1) and right (1) speaker.</summary>
public readonly record struct Note(Tone Tone, double Start, float Volume, float Pan);
