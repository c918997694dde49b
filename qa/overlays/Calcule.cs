namespace Pellowick.Qa;

/// <summary>Sizes a grid's cells so that two fill its great-grandparent, along the screen's longer side.</summary>
public sealed class Calcule : Component
{
    public required GridLayout Grid { get; init; }

    protected override void OnStart()
    {
        if (Object.Parent?.Parent?.Parent is not { } window)
            return;
        var share = Screen.IsLandscape ? new Vector2(0.5f, 1) : new Vector2(1, 0.5f);
        Grid.CellSize = window.Size * share - new Vector2(Grid.Spacing + 2 * Grid.Padding);
    }
}
