namespace Pellowick.Game;

/// <summary>The paged sheet of what the player holds. It changes the record, and leaves saving to its callers.</summary>
public sealed partial class Inventory : Component
{
    public enum InventoryType
    {
        Seed,
        Ingredients,
        Food,
        Furniture,
    }

    public required SceneObject _inventory { get; init; }
    public required SceneObject nxtBtn { get; init; }
    public required SceneObject prvBtn { get; init; }
    public required IReadOnlyList<InventorySlot> inventorySlots { get; init; }
    public required InventoryPopUp inventoryPopUp { get; init; }
    public Button? backBtn { get; init; }

    /// <summary>The hint of the serving lesson.</summary>
    public SceneObject? tutorialObj { get; init; }
    public SceneObject? plantSeedBtn { get; init; }
    public SceneObject? serveDrinksBtn { get; init; }

    public InventoryType inventoryType { get; set; }

    /// <summary>The list index of the item pressed last.</summary>
    public int selectedSlot { get; set; }
    public int pageNo { get; private set; }

    /// <summary>Raised when the cells have been filled.</summary>
    public Signal Refreshed { get; } = new();

    // The lesson bars the way out only while it can be finished.
    private bool InServingLesson =>
        !Record.tutorialData.servingTeaTut && inventoryType == InventoryType.Food && Count > 0;

    public void Init() => RefreshPage();

    public void RefreshPage()
    {
        // The page may belong to another tab, or have been emptied.
        pageNo = Math.Clamp(pageNo, 0, Math.Max(0, Count - 1) / inventorySlots.Count);
        foreach (var (position, cell) in inventorySlots.Index())
        {
            cell.slotNum = pageNo * inventorySlots.Count + position;
            cell.Display(ItemAt(cell.slotNum)?.Icon, Holdings.ElementAtOrDefault(cell.slotNum)?.Count);
        }

        if (inventoryType == InventoryType.Furniture)
            HomeController.instance?.renovationModeOn = true;
        backBtn?.Object.SetActive(!InServingLesson);
        tutorialObj?.SetActive(InServingLesson);
        PageCheck();
        Refreshed.Invoke();
    }

    public void PageCheck()
    {
        prvBtn.Active = inventorySlots[0].slotNum != 0;
        nxtBtn.Active = inventorySlots[^1].slotNum < Count - 1;
    }

    public void SwitchTab(int type)
    {
        if (Enum.IsDefined((InventoryType)type))
            inventoryType = (InventoryType)type;
        TurnTo(0);
    }

    public void NextPage() => TurnTo(pageNo + 1);

    public void PrvPage() => TurnTo(pageNo - 1);

    /// <summary>Marks no view open; that is up to the mode that the sheet is opened for.</summary>
    public void OpenInventory()
    {
        _inventory.Show();
        _inventory.Require<Animator>().Play("InventoryIn");
        Init();
    }

    public void CloseInventory()
    {
        _inventory.Require<Animator>().Play("InventoryClose");
        GameManager.Current.SetUIClose();
    }

    public void SetInactive() => _inventory.Hide();

    public void InventoryPopUpOpen()
    {
        if (ItemAt(selectedSlot) is null)
            return;
        inventoryPopUp._inventoryPopUp.Show();
        InventorySetup();
    }

    public void InventorySetup()
    {
        ItemAt(selectedSlot)
            ?.ShowOn(inventoryPopUp.iconIMG, inventoryPopUp.nameTMP, inventoryPopUp.descriptionTMP);
        plantSeedBtn?.SetActive(inventoryType == InventoryType.Seed && FarmController.instance is not null);
        serveDrinksBtn?.SetActive(inventoryType == InventoryType.Food);
    }

    /// <summary>Puts the item's picture in the player's hand. The item stays listed until it is dropped on something.</summary>
    public void ItemPickUp(int slotNum)
    {
        if (ItemAt(slotNum) is not { } item)
            return;
        selectedSlot = slotNum;
        AudioManager.instance?.PlaySFX("uibob");
        UIDrag.Current.Carry(item.Icon);
        CloseInventory();
    }

    /// <summary>Plants the selected seed in the first free plot, if there is one.</summary>
    public void PlantSeed()
    {
        FarmController
            .Current.farmSlots.FirstOrDefault(plot => plot.IsFree)
            ?.PlantSeed(GetItemNum(selectedSlot));
        inventoryPopUp.Close();
        RefreshPage();
    }

    protected override void OnStart() => Init();

    private void TurnTo(int page)
    {
        pageNo = page;
        RefreshPage();
    }

    /// <summary>The card that describes one item.</summary>
    public sealed class InventoryPopUp
    {
        public required SceneObject _inventoryPopUp { get; init; }
        public required Label nameTMP { get; init; }
        public required Label descriptionTMP { get; init; }
        public required Image iconIMG { get; init; }

        public bool IsShown => _inventoryPopUp.IsShown;

        public void Close() => _inventoryPopUp.Require<Animator>().Play("InventoryPopUpExit");
    }
}
