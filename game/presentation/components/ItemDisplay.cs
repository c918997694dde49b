namespace Pellowick.Game;

/// <summary>The parts of an inventory or catalogue cell. The screen that owns the cell fills them in.</summary>
public class ItemDisplay : Component
{
    public int itemNum { get; set; }

    public required Image icon { get; init; }

    /// <summary>The "new" marker, on cells that have one.</summary>
    public SceneObject? newObject { get; init; }

    /// <summary>The badge behind <see cref="qtyTMP"/>, on cells that can hide it.</summary>
    public SceneObject? _qtyObj { get; init; }

    public required Label qtyTMP { get; init; }
}
