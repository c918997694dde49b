namespace Pellowick.Game;

/// <summary>Marks an interface object whose box keeps taps from the world behind it.</summary>
public sealed class RaycastDetector : Component, IPointerTarget;
