namespace Pellowick.Game;

/// <summary>Taps and holds on placed furniture: a tap offers to turn or keep a piece, and a hold picks it up.</summary>
public sealed class DecoModeManager : Published<DecoModeManager>
{
    private Routine? holdCoroutine;

    /// <summary>The current press began in the world and has carried nothing.</summary>
    private bool isHolding;

    public required FurnitureData furnitureData { get; init; }
    public required FurniturePlacer furniturePlacer { get; init; }
    public required SceneObject _furnitureSelectedPopUp { get; init; }
    public required Button rotateBtn { get; init; }
    public required Button keepButton { get; init; }

    public float popUpOffset { get; init; } = 0.1f;
    public float holdThreshold { get; init; } = 0.5f;

    public DecorateView decorateView => Hub.sceneRef.decorateView;

    private static GameManager Hub => GameManager.Current;

    /// <summary>A finger that scrolls the garden stays on whatever it pressed, and means nothing by it.</summary>
    private static FurniturePrefab? selectedFurniture =>
        SceneController.Current.hasDragged
            ? null
            : Physics.At(Input.PointerInWorld, FurniturePrefab.Layer)?.Object.Get<FurniturePrefab>();

    public void OpenInventory() => decorateView.OpenInventory();

    public void CloseInventory() => decorateView.CloseInventory();

    public void AddAllFurniture() => DecorateView.AddAllFurniture();

    /// <summary>A move is a keep and a new placement, so a piece that is dropped badly ends up in the inventory.</summary>
    public void StartHoldingFurniture(FurniturePrefab piece)
    {
        isHolding = false;
        HomeController.instance?.MakeWay();
        piece.KeepFurniture();
        CloseInventory();
        furniturePlacer.HoldFurniture(piece.furnitureSave.furnitureNum);
    }

    protected override void OnCreate() => PublishOverOthers();

    protected override void OnDestroy() => GameManager.instance?.CloseDecorate();

    protected override void Update()
    {
        if (Input.PointerPressed && !Hub.UIOpened && !CheckInputUI.IsMouseOverUIWithIgnore())
        {
            isHolding = true;
            holdCoroutine ??= StartRoutine(CheckHold());
        }
        if (!Input.PointerReleased)
            return;

        StopRoutines();
        if (isHolding && !CheckInputUI.IsMouseOverUIWithIgnore())
            Select(selectedFurniture);
        (holdCoroutine, isHolding) = (null, false);
    }

    private IEnumerable<Wait> CheckHold()
    {
        yield return Wait.Seconds(holdThreshold);
        if (selectedFurniture is { } piece)
        {
            Log.Info($"Furniture detected after hold: {piece.Object.Name}");
            StartHoldingFurniture(piece);
        }
        else
            Log.Info("No furniture detected after hold.");
    }

    private void Select(FurniturePrefab? piece)
    {
        _furnitureSelectedPopUp.Hide();
        if (piece is null)
            return;
        Log.Info($"Furniture {piece.Object.Name}");
        rotateBtn.Clicked.ReplaceListeners(piece.RotateFurniture);
        keepButton.Clicked.ReplaceListeners(() => Keep(piece));
        var box = piece.coll2D.Bounds;
        _furnitureSelectedPopUp.Position = new(box.Center.X, box.Max.Y + popUpOffset);
        _furnitureSelectedPopUp.Show();
    }

    // An open list would not show the piece that it has just gained.
    private void Keep(FurniturePrefab piece)
    {
        piece.KeepFurniture();
        HomeController.instance?.MakeWay();
        if (decorateView.IsRunning)
            decorateView.SetupInventory(decorateView.inventoryType);
    }
}
