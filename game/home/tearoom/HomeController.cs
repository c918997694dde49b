/*
 * Prepares the tea room when its scene starts, then switches it between normal use and renovation.
 * OnStart runs Setup, which settles the menu and the guests, puts saved furniture back into its
 * slots and leaves renovation off. Renovation sets renovationModeOn, opens the inventory on its
 * furniture tab and hides the world canvases. PutInventoryAway leads back out of it, and other
 * actions reach that through MakeWay.
 */
namespace Pellowick.Game;

/// <summary>Runs the tea room.</summary>
public sealed partial class HomeController : Published<HomeController>
{
    public const string SceneName = "PelloHome";

    public required BrewingGameManager brewGameManager { get; init; }
    public required Inventory inventory { get; init; }

    /// <summary>The bubbles and signs, which make way in renovation mode.</summary>
    public required IReadOnlyList<Canvas> worldSpaceCanvases { get; init; }
    public required IReadOnlyList<RenovationSlot> renovationSlots { get; init; }
    public bool renovationModeOn { get; set; }

    private static GameManager Hub => GameManager.Current;
    private static SaveManager.Data Record => SaveManager.data;
    private static HomeUIBottomView Bar => Hub.sceneRef.homeUIBottomView;

    public void Setup()
    {
        var menu = Hub.sceneRef.UIMenuView;
        menu.ToggleManagerButton(false);
        menu.ToggleBugCatchingButton(false);
        menu.ToggleAdsCampaignButton(false);
        menu.doubleRevenueObj.Hide();
        FarmCheckNotif();

        if (IsVisitDue || !Record.tutorialData.homeTut)
            RefreshGuest();
        else
            LoadGuests();

        LoadFurnitures();
        HideRenoZones();
        renovationModeOn = false;
    }

    public void FarmCheckNotif() => Bar.GoToFarmNotif.Active = FarmController.HasRipeCrop;

    /// <summary>The inventory's back button, which ends whichever mode the sheet was opened for.</summary>
    public void PutInventoryAway()
    {
        // Both modes are ended without asking which one was open, so each closing step has to be
        // harmless when its mode is already off.
        inventory.CloseInventory();
        RenovationModeClose();
        ServeFoodModeOff();
    }

    /// <summary>A sheet that does not hold the modal flag leaves the world in reach, and yields to what is used there.</summary>
    public void MakeWay()
    {
        if (inventory.IsRunning && !Hub.UIOpened)
            PutInventoryAway();
    }

    public void OpenBrewing()
    {
        MakeWay();
        brewGameManager.OpenPot();
    }

    public void RenovationModeOpen()
    {
        renovationModeOn = true;
        OpenInventoryOn(Inventory.InventoryType.Furniture);
        HideWorldCanvases();
    }

    /// <summary>
    /// Leaves the inventory sheet alone; PutInventoryAway closes that before it calls this.
    /// </summary>
    public void RenovationModeClose()
    {
        ShowWorldCanvases();
        renovationModeOn = false;
    }

    public void HideWorldCanvases() => SetWorldCanvases(shown: false);

    public void ShowWorldCanvases() => SetWorldCanvases(shown: true);

    public void ShowRenoZones() => SetRenoZones(shown: true);

    public void HideRenoZones() => SetRenoZones(shown: false);

    public void LoadFurnitures()
    {
        if (Record.furnitureSaves.Count == 0)
        {
            // With nothing saved yet, each slot gets an entry of its own; -1 stands for no piece,
            // and the loop below skips it.
            foreach (var slot in renovationSlots)
                SaveManager.AddFurnitureSave(slot.SlotId, -1);
        }

        // The saved slotId serves as a position in renovationSlots, so the list's order must match
        // the ids. An entry with slotId 2 and furnitureNum 14 restores piece 14 in the third slot;
        // an id beyond the list finds null and is passed over.
        foreach (var saved in Record.furnitureSaves.Where(saved => saved.furnitureNum != -1))
            renovationSlots.ElementAtOrDefault(saved.slotId)?.Restore(saved.furnitureNum);
    }

    protected override void OnCreate() => PublishOverOthers();

    protected override void OnStart()
    {
        Setup();
        Hub.sceneRef.UIBottomView.homeNotificationIcon.Hide();
    }

    private void OpenInventoryOn(Inventory.InventoryType tab)
    {
        inventory.inventoryType = tab;
        inventory.OpenInventory();
        AudioManager.instance?.PlaySFX("uibob");
        Bar.SlideOut();
    }

    private void SetWorldCanvases(bool shown)
    {
        // Dialogue goes off and on together with the canvases.
        SceneController.Current.dialogueEnabled = shown;
        foreach (var canvas in worldSpaceCanvases)
            canvas.Object.Active = shown;
    }

    private void SetRenoZones(bool shown)
    {
        // Collider and indicator change as one, so a slot's collider is on just while its marker
        // shows.
        foreach (var slot in renovationSlots)
            slot.slotCollider.Enabled = slot.indicatorObject.Active = shown;
    }
}
