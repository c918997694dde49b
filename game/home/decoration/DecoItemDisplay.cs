namespace Pellowick.Game;

/// <summary>A cell of the decoration catalogue. Holding it picks its piece up.</summary>
public sealed class DecoItemDisplay : ItemDisplay, IPressHandler
{
    private float timer;

    public float holdTime { get; init; } = 0.5f;

    /// <summary>Which entry of the tab's list the cell shows.</summary>
    public int slotNum { get; set; }

    public bool isHeld { get; private set; }

    public void OnPointerDown(Pointer pointer) => (isHeld, timer) = (true, 0);

    public void OnPointerUp(Pointer pointer) => isHeld = false;

    protected override void Update()
    {
        isHeld = isHeld && Object.CoversScreenPoint(Input.PointerPosition);
        if (!isHeld || (timer += Time.Delta) < holdTime)
            return;
        Log.Info("FurnitureSelected");
        isHeld = false;
        Object.GetInParents<DecorateView>()?.FurniturePickedUp(slotNum);
    }
}
