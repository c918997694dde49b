namespace Pellowick.Engine;

/// <summary>A component that makes its object's box catch the pointer. Events pass up to the nearest handler.</summary>
public interface IPointerTarget;
