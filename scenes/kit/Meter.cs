namespace Pellowick.Scenes;

/// <summary>A bar or a gauge: its frame, and the part whose <c>FillAmount</c> shows the value.</summary>
public sealed record Meter(SceneObject Object, FillableGraphic Fill) : IPlaced;
