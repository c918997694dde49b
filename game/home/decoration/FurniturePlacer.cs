/*
 * Drags a new piece of furniture from the inventory onto the grid. HoldFurniture builds the piece
 * and enables the component; Update then moves it with the pointer, pushes the camera near the
 * screen's edge, and hands over to PlaceFurniture once the pointer is up. The carried object is
 * only a preview: LetGo destroys it whatever the outcome, and after a successful drop the grid
 * builds the piece anew from a save entry. The chosen number and cell outlive LetGo, since that
 * entry is made from them afterwards.
 */
namespace Pellowick.Game;

/// <summary>Carries one piece under the pointer and sets it down on the grid. It is enabled only while it carries.</summary>
public sealed class FurniturePlacer : Component
{
    private const float SnapReach = 2;
    private const float PanEdge = 0.1f;

    /// <summary>Lets pieces touch each other and the boundary, whatever the rounding.</summary>
    private const float Slack = 0.01f;

    /// <summary>Keeps the piece clear of the finger.</summary>
    private static readonly Vector2 Lift = new(0, 0.64f);

    public required GridManager gridManager { get; init; }
    public required SceneObject furnitureParent { get; init; }

    /// <summary>The highlight that shows the footprint, and whether it fits.</summary>
    public required Graphic baseSprite { get; init; }
    public required Color PlaceableColor { get; init; }
    public required Color NotPlaceableColor { get; init; }

    /// <summary>World units a second.</summary>
    public required float panSpeed { get; init; }

    public FurniturePrefab? currentFurniture { get; private set; }
    public int furnitureNum { get; private set; }
    public FurnitureData.GridType selectedGridType { get; private set; }
    /// <summary>
    /// The last cell snapped to. It stays as it was while the pointer is out of the grid's reach.
    /// </summary>
    public Vector2 selectedGridPos { get; private set; }

    public bool holdingFurniture => currentFurniture is not null;

    private static GameManager Hub => GameManager.Current;

    public void HoldFurniture(int furnitureNum)
    {
        // A piece still in hand is destroyed first; if the new number has no look in the
        // catalogue, nothing is held and the component stays disabled.
        LetGo();
        if (gridManager.Make(furnitureNum) is not { } piece)
            return;
        (currentFurniture, this.furnitureNum) = (piece, furnitureNum);
        selectedGridType = DecoModeManager.Current.furnitureData.data[furnitureNum].gridType;
        furnitureParent.Adopt(piece.Object);
        piece.Object.Require<SortGroup>().Order = baseSprite.Order + 1;
        baseSprite.Sized(Footprint.Of(selectedGridType).Size).Object.Show();
        Enabled = true;
        SceneController.Current.DisablePanCamera();
        AudioManager.instance?.PlaySFX("take");
        FollowMouse();
    }

    public void FollowMouse()
    {
        if (currentFurniture is null)
            return;
        var point = Input.PointerInWorld + Lift;
        // Within reach the piece jumps to the nearest cell; farther out it follows the pointer
        // freely. With the lift, a pointer at (3, 1) looks for the cell nearest (3, 1.64).
        if (IsMouseWithinGridBounds(point))
            point = selectedGridPos = SnapToGrid(point.X, point.Y);
        currentFurniture.Object.Position = point;
        baseSprite.Object.Position = point + Footprint.Of(selectedGridType).Offset;
        baseSprite.Color =
            IsInsideBoundary(currentFurniture) && Obstacle(currentFurniture) is null
                ? PlaceableColor
                : NotPlaceableColor;
    }

    public void PanCamera() =>
        SceneController.Current.Push(CameraController.EdgeUnderPointer(PanEdge) * panSpeed);

    public bool IsMouseWithinGridBounds(Vector2 point) =>
        gridManager.boundary.Bounds.Inflated(SnapReach).Contains(point);

    public Vector2 SnapToGrid(float x, float y) => gridManager.GetClosestGridPosition(x, y);

    public bool Placeable()
    {
        if (currentFurniture is null)
            return false;
        if (Obstacle(currentFurniture) is not { } other)
            return IsInsideBoundary(currentFurniture);
        Log.Info($"Colliding with another furniture {other.Object.Name}");
        return false;
    }

    public void PlaceFurniture()
    {
        // The fit is tested first, while the piece still exists, so one that does not fit is not
        // taken from the inventory. If none can be taken, the drop fails too.
        var placed = Placeable() && SaveManager.RemoveFurniture(furnitureNum, 1);
        Log.Info(placed ? "Furniture Placed" : "Furniture Not placed");
        LetGo();
        SceneController.Current.EnablePanCamera();
        if (placed)
        {
            var entry = new SaveManager.FurnitureSave(furnitureNum, selectedGridPos);
            SaveManager.AddFurnitureToGrid(gridManager.SceneName, gridManager.gridNum, entry);
            SaveManager.SaveGame(true);
            gridManager.Stand(entry);
            AudioManager.instance?.PlaySFX("plant");
        }
        // A failed drop brings the inventory back, and so does a successful one while
        // decorateToggle is still set.
        if (!placed || Hub.decorateToggle)
            Hub.OpenDecorate();
    }

    /// <summary>Sets a piece down for a layout, without the fit test and without saving it.</summary>
    public void PlaceOnGrid(float x, float y, SceneObject piece)
    {
        piece.Position = new(x, y);
        piece.Show();
        baseSprite.Object.Hide();
    }

    protected override void Update()
    {
        // Moving comes before the release check, so the drop is judged at this frame's pointer
        // position.
        FollowMouse();
        PanCamera();
        if (holdingFurniture && !Input.PointerHeld)
            PlaceFurniture();
    }

    private static Rect BoxOf(FurniturePrefab piece) => piece.coll2D.Bounds.Inflated(-Slack);

    /// <summary>
    /// The piece's own collider can lie in the box as well, so it is left out of the search.
    /// </summary>
    private static BoxCollider? Obstacle(FurniturePrefab piece) =>
        Physics.Overlapping(BoxOf(piece), FurniturePrefab.Layer).Find(other => other != piece.coll2D);

    private bool IsInsideBoundary(FurniturePrefab piece)
    {
        var (area, box) = (gridManager.boundary.Bounds, BoxOf(piece));
        // Two opposite corners are enough, since both rectangles are aligned with the axes.
        return area.Contains(box.Min) && area.Contains(box.Max);
    }

    private void LetGo()
    {
        currentFurniture?.Object.Destroy();
        currentFurniture = null;
        baseSprite.Object.Hide();
        Enabled = false;
    }
}
