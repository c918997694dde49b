namespace Pellowick.Engine;

/// <summary>A key that went down in this frame.</summary>
public readonly record struct KeyPress(Key Key, bool Shift = false);
