namespace Pellowick.Engine;

/// <summary>
/// A promise that nothing below its object changes by itself from frame to frame, such as a floor or a landscape.
/// What lies below is then kept as one picture of the size shown, and drawn afresh only when a place, size, colour,
/// light, picture or visibility below changes, or the view does.
/// </summary>
public sealed class Still : Component;
