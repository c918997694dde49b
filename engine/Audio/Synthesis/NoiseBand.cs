namespace Pellowick.Engine;

/// <summary>Breath, rustle or click: noise around a multiple of the note's frequency. A decay of 0 sustains.</summary>
public sealed record NoiseBand(float Level, float Ratio = 1f, float Decay = 0f, float Sharpness = 1f);
