namespace Pellowick.Scenes;

/// <summary>A row of tabs, of which one is chosen.</summary>
public sealed record TabRow(SceneObject Object, IReadOnlyList<Toggle> Tabs) : IPlaced;
