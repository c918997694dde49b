namespace Pellowick.Game;

/// <summary>A piece of furniture on the decoration grid.</summary>
public sealed partial class FurniturePrefab : Component
{
    /// <summary>The layer of the pieces' colliders, and their objects' tag.</summary>
    public const string Layer = "Furniture";

    public required BoxCollider coll2D { get; init; }
    public required SceneObject furnitureFaceDown { get; init; }
    public required SceneObject furnitureFaceLeft { get; init; }
    public required SceneObject furnitureFaceUp { get; init; }
    public required SceneObject furnitureFaceRight { get; init; }

    /// <summary>The piece's own entry in the record.</summary>
    public SaveManager.FurnitureSave furnitureSave { get; set; } = new();

    public Facing facing => furnitureSave.facing;

    public void SetupFurniture()
    {
        furnitureFaceDown.Active = facing == Facing.FaceDown;
        furnitureFaceLeft.Active = facing == Facing.FaceLeft;
        furnitureFaceUp.Active = facing == Facing.FaceUp;
        furnitureFaceRight.Active = facing == Facing.FaceRight;
    }

    public void RotateFurniture()
    {
        Log.Info($"RotateFurniture: {facing}");
        furnitureSave.facing = facing switch
        {
            Facing.FaceDown => Facing.FaceRight,
            Facing.FaceRight => Facing.FaceUp,
            Facing.FaceUp => Facing.FaceLeft,
            _ => Facing.FaceDown,
        };
        SetupFurniture();
        SaveManager.SaveGame(true);
    }

    /// <summary>Puts the piece back into the inventory.</summary>
    public void KeepFurniture()
    {
        // Hidden means kept already: the object lingers until the frame ends.
        if (!Object.IsShown)
            return;
        Log.Info($"KeepFurniture: {furnitureSave.furnitureNum}");
        var grid = GridManager.Current;
        SaveManager.AddFurniture(furnitureSave.furnitureNum, 1);
        SaveManager.RemoveFurnitureFromGrid(grid.SceneName, grid.gridNum, furnitureSave);
        SaveManager.SaveGame(true);
        DecoModeManager.Current._furnitureSelectedPopUp.Hide();
        Object.Hide();
        Object.Destroy();
    }
}
