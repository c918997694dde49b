/*
 * Lists the player's furniture by tab and page, and starts the placing of a piece. OpenInventory
 * and SelectTab lead to SetupInventory, which filters the saved furniture into itemList and has
 * RefreshPage fill the cells. Each cell's slotNum is an index into itemList, not a furniture
 * number. Holding a cell calls FurniturePickedUp, which passes the piece to the placer and closes
 * the catalogue. The list is filtered only in SetupInventory, so that must run again to show a
 * newly gained entry.
 */
namespace Pellowick.Game;

/// <summary>The decoration catalogue: the player's furniture under six tabs, a page at a time.</summary>
public sealed class DecorateView : Component
{
    private const float OpeningPopInDelay = 0.2f;

    public required IReadOnlyList<DecoItemDisplay> itemDisplays { get; init; }
    public required IReadOnlyList<Image> tabIcon { get; init; }

    /// <summary>Each carries its tab's button.</summary>
    public required IReadOnlyList<Graphic> tabIconPanel { get; init; }

    /// <summary>The chosen tab's icon and panel, then the other tabs'.</summary>
    public required IReadOnlyList<Color> stateColor { get; init; }
    public required SceneObject prvPageBtn { get; init; }
    public required SceneObject nextPageBtn { get; init; }

    /// <summary>The inventory's entries under the current tab.</summary>
    public List<SaveManager.Item> itemList { get; private set; } = [];
    public FilterTypeEnum.FurnitureFilterType inventoryType { get; private set; }
    public bool firstOpen { get; private set; } = true;
    public int selectedSlot { get; private set; }

    private static ItemDescriptionPopUp itemDescriptionPopUp =>
        GameManager.Current.sceneRef.itemDescriptionPopUp;
    private static FurniturePlacer furniturePlacer => DecoModeManager.Current.furniturePlacer;
    private static IReadOnlyList<FurnitureData.Data> Rows => DecoModeManager.Current.furnitureData.data;

    /// <summary>For testers: one more of everything. It does not save.</summary>
    public static void AddAllFurniture()
    {
        for (var number = 0; number < GameManager.Current.gameData.furnitureData.data.Count; number++)
            SaveManager.AddFurniture(number, 1);
    }

    public void OpenInventory()
    {
        Object.Show();
        // After a close firstOpen is true, so SetupInventory leaves out its own undelayed pop-in
        // and this one stands.
        PopInCells(OpeningPopInDelay);
        MarkTab(0);
        SetupInventory(FilterTypeEnum.FurnitureFilterType.General);
    }

    public void CloseInventory()
    {
        Object.Hide();
        firstOpen = true;
    }

    public void SelectTab(int index)
    {
        Click();
        MarkTab(index);
        // The index is cast to the filter type, so the tabs must stand in the order of the enum's
        // values. An index out of range leaves no tab marked and the list unchanged.
        if (index >= 0 && index < tabIcon.Count)
            SetupInventory((FilterTypeEnum.FurnitureFilterType)index);
    }

    public void SetupInventory(FilterTypeEnum.FurnitureFilterType type)
    {
        inventoryType = type;
        FilterFurnitureList();
        if (!firstOpen)
            PopInCells(0);
        firstOpen = false;
        RefreshPage(reset: true);
    }

    /// <summary>
    /// An entry whose number has no row in the table matches no tab. That keeps it out of itemList,
    /// so the other methods can index Rows directly.
    /// </summary>
    public void FilterFurnitureList() =>
        itemList = SaveManager.data.furniture.FindAll(held =>
            Rows.ElementAtOrDefault(held.itemNum)?.filterType == inventoryType
        );

    public void RefreshPage(bool reset)
    {
        foreach (var (i, cell) in itemDisplays.Index())
        {
            if (reset)
                cell.slotNum = i;
            SetupIcon(cell);
        }
        CheckNextBtn();
    }

    public void NextPage() => TurnPage(1);

    public void PreviousPage() => TurnPage(-1);

    public void CheckNextBtn()
    {
        // With 8 cells and 20 entries, page two holds slots 8 to 15: 8 is not 0 and 15 is below
        // 19, so both buttons show. Page three ends at slot 23, so the next button hides.
        prvPageBtn.Active = itemDisplays[0].slotNum != 0;
        nextPageBtn.Active = itemDisplays[^1].slotNum < itemList.Count - 1;
    }

    public void SetupIcon(DecoItemDisplay cell)
    {
        // Null for a slot past the end of the list, as on a last page that is not full; the cell
        // is then blank.
        var held = itemList.ElementAtOrDefault(cell.slotNum);
        cell.icon.Enabled = held is not null;
        cell._qtyObj?.SetActive(held is { itemQty: > 1 });
        if (held is null)
            return;
        cell.icon.Sprite = Rows[held.itemNum].icon;
        cell.qtyTMP.Text = $"{held.itemQty}";
    }

    public void SelectItem(int slotNum)
    {
        if (itemList.ElementAtOrDefault(slotNum) is not { } held)
            return;
        selectedSlot = slotNum;
        // Slots count on across pages, and the remainder finds the cell: with 8 cells, slot 10
        // sits in cell 2.
        PopIn(itemDisplays[slotNum % itemDisplays.Count], 0);
        Click();
        var row = Rows[held.itemNum];
        itemDescriptionPopUp.Describe(row.icon, row.name, row.description, held.itemQty);
    }

    public void FurniturePickedUp(int slotNum)
    {
        if (itemList.ElementAtOrDefault(slotNum) is not { } held)
            return;
        selectedSlot = slotNum;
        DecoModeManager.Current._furnitureSelectedPopUp.Hide();
        furniturePlacer.HoldFurniture(held.itemNum);
        CloseInventory();
    }

    // The catalogue leaves the world in reach, and gives way to any view that is opened from there.
    protected override void Update()
    {
        if (GameManager.Current.UIOpened)
            GameManager.Current.CloseDecorate();
    }

    private static void Click() => AudioManager.instance?.PlaySFX("uibob");

    private static void PopIn(DecoItemDisplay cell, float delay) =>
        cell.icon.Object.Get<InputFeedback>()?.Init(delay);

    private void PopInCells(float delay)
    {
        foreach (var cell in itemDisplays)
            PopIn(cell, delay);
    }

    private void MarkTab(int chosen)
    {
        for (var tab = 0; tab < tabIcon.Count; tab++)
        {
            tabIcon[tab].Color = stateColor[tab == chosen ? 0 : 2];
            tabIconPanel[tab].Color = stateColor[tab == chosen ? 1 : 3];
            // Pressing the open tab again would throw the player back to its first page.
            tabIconPanel[tab].Object.Require<Button>().Interactable = tab != chosen;
        }
    }

    private void TurnPage(int direction)
    {
        Click();
        // Moves all cells by one whole page. The limits are kept by CheckNextBtn, which hides the
        // button that would lead past either end.
        foreach (var cell in itemDisplays)
            cell.slotNum += direction * itemDisplays.Count;
        RefreshPage(reset: false);
    }
}
