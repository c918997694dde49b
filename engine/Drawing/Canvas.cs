namespace Pellowick.Engine;

/// <summary>A layer of interface, on the screen or in the world. Only objects on a canvas take pointer input.</summary>
public sealed class Canvas : SortGroup
{
    /// <summary>How many pixels of a world canvas, or of a sprite, make one world unit.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>Screen canvases are drawn over the whole world.</summary>
    public bool InScreenSpace { get; init; }

    /// <summary>While false, pointers pass through this canvas. A canvas inside it has its own switch.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>A canvas that fills the screen; its children are placed from the screen's centre.</summary>
    public static Canvas OnScreen(SceneObject parent, string name, int order) =>
        parent
            .Child(name)
            .At(parent.ToLocal(Screen.Center))
            .Sized(Screen.Size)
            .Add(new Canvas { InScreenSpace = true, Order = order });

    public static Canvas InWorld(SceneObject parent, string name, int order) =>
        parent.Child(name).Scaled(1 / PixelsPerUnit).Add(new Canvas { Order = order });
}
