namespace Pellowick.Game;

/// <summary>Holds a material at one colour while no view is open, whatever else tints it.</summary>
public sealed class ForceMaterialColor : Component
{
    public required Material mat { get; init; }
    public required Color color { get; init; }

    public void SetMat() => mat.Color = color;

    protected override void Update()
    {
        if (GameManager.instance is { UIOpened: false })
            SetMat();
    }
}
