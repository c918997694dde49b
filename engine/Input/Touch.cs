namespace Pellowick.Engine;

/// <summary>One finger in this frame, in screen pixels. The mouse, while its button is down, is finger 0.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);
