namespace Pellowick.Game;

/// <summary>A scene's decoration grid: its cells, and the saved pieces that stand on them.</summary>
public sealed class GridManager : Published<GridManager>
{
    /// <summary>The distance between neighbouring cells.</summary>
    public const float Step = 0.64f;

    public required GridData grid { get; init; }
    public int gridNum { get; init; }

    /// <summary>The parent of the cells' markers.</summary>
    public required SceneObject gridContent { get; init; }

    /// <summary>The area that pieces must stay in.</summary>
    public required BoxCollider boundary { get; init; }

    /// <summary>Builds the piece of a catalogue row, detached.</summary>
    public required Func<FurnitureData.Data, FurniturePrefab> PieceTemplate { get; init; }

    public string SceneName => Object.Scene?.Name ?? "";

    public static Vector2 SnapToGrid(Vector2 position) => Vector2.Round(position / Step) * Step;

    public void GetAllGrid() => grid.gridTransforms = [.. gridContent.Children];

    public void LoadGridData(int gridNum)
    {
        var saved = SaveManager.GetHomeSave(SceneName, gridNum);
        if (saved is null)
            SaveManager.data.homeSaves.Add(saved = new(SceneName, gridNum));
        grid.furnitureList = saved.furnituresInScene;
        grid.furnitureList.ForEach(Stand);
    }

    /// <summary>Makes the grid's list the saved one, after a layout has replaced it.</summary>
    public void SaveGridData() =>
        SaveManager.GetHomeSave(SceneName, gridNum)?.furnituresInScene = grid.furnitureList;

    /// <summary>Of cells equally near, the first.</summary>
    public Vector2 GetClosestGridPosition(float x, float y)
    {
        var point = new Vector2(x, y);
        return grid.gridTransforms.MinBy(cell => Vector2.DistanceSquared(cell.Position, point))?.Position
            ?? point;
    }

    /// <summary>A new piece, detached; null when the catalogue has no look for that number.</summary>
    public FurniturePrefab? Make(int furnitureNum) =>
        DecoModeManager.Current.furnitureData.data.ElementAtOrDefault(furnitureNum) is { prefab: not "" } row
            ? PieceTemplate(row)
            : null;

    /// <summary>Shows a saved piece where its entry says.</summary>
    public void Stand(SaveManager.FurnitureSave entry)
    {
        if (Make(entry.furnitureNum) is not { } piece)
            return;
        piece.furnitureSave = entry;
        piece.SetupFurniture();
        grid.furnitureParent.Adopt(piece.Object).Position = entry.furnitureLocation;
    }

    protected override void OnCreate()
    {
        PublishOverOthers();
        GetAllGrid();
    }

    protected override void OnStart() => LoadGridData(gridNum);

    /// <summary>The cells and what stands on them.</summary>
    public sealed class GridData
    {
        public required SceneObject furnitureParent { get; init; }
        public List<SceneObject> gridTransforms { get; set; } = [];

        /// <summary>The record's own list.</summary>
        public List<SaveManager.FurnitureSave> furnitureList { get; set; } = [];
    }
}
