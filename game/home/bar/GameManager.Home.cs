/*
 * Takes the player to the tea room, the farm or the shop, or back to the restaurant, and tells the
 * back key what it would close. The Toggle methods pass a shared debounce first, while the plain
 * Open methods move at once. Visits to the home area meet in VisitHomeArea, which gives the world
 * map transition a callback that pauses and another for the arrival.
 */
namespace Pellowick.Game;

// The moves between the places of the home area, and its brewing screen.
public sealed partial class GameManager
{
    /// <summary>What the back key would close in the tea room or on the farm, not all of which holds the modal flag.</summary>
    private static (bool IsShown, Action Close) HomeBackKeyTarget =>
        (HomeController.instance is { } room ? BackStepIn(room) : BackStepOnFarm()) is { } step
            ? (true, step)
            : default;

    public void OpenPelloHomeToggle() => IfCooledDown(OpenPelloHome);

    public void OpenPelloFarmToggle() => IfCooledDown(OpenPelloFarm);

    public void OpenOskelShopToggle() => IfCooledDown(OpenOskelShop);

    /// <summary>Goes back to the location that the player left.</summary>
    public void ReturnToRestaurantToggle() =>
        IfCooledDown(() => OnEnterCity(Record.currentCity, Record.currentLocation));

    public void OpenPelloHome() => VisitHomeArea(HomeController.SceneName);

    public void OpenPelloFarm() => VisitHomeArea(FarmController.SceneName);

    public void OpenOskelShop() => VisitHomeArea(ShopSceneManager.SceneName);

    /// <summary>Goes to Oskel's from his stall on the map.</summary>
    public void OnEnterMapShopPressed() => VisitHomeArea(ShopSceneManager.SceneName, ArriveFromMap);

    public void OpenBrew() => FadeThroughBlack(SetActiveBrew);

    public void CloseBrew() => FadeThroughBlack(SetInactiveBrew);

    /// <summary>
    /// Does nothing while no brewing screen is published.
    /// </summary>
    public static void SetActiveBrew() => BrewingGameManager.instance?.Object.Show();

    public static void SetInactiveBrew() => BrewingGameManager.instance?.Object.Hide();

    /// <summary>
    /// The first match wins: the brewing inventory, then the room's, then the pot. The pot can be
    /// closed only while its exit button shows, which StartBrew hides until the result appears, so
    /// the back key cannot cut a brew short.
    /// </summary>
    private static Action? BackStepIn(HomeController room)
    {
        var brewing = room.brewGameManager;
        return BackStepIn(brewing.inventory)
            ?? BackStepIn(room.inventory)
            ?? (brewing.exitBtn.IsShown ? brewing.ClosePot : null);
    }

    private static Action? BackStepOnFarm()
    {
        if (FarmController.instance is not { } farm)
            return null;
        // An open seed offer is closed before the harvest pop-up or the inventory is considered.
        if (SeedShopManager.instance is { SeedPurchasePopUp.IsShown: true } stall)
            return stall.CloseOffer;
        return farm.harvestPopUp.obj.IsShown ? farm.harvestPopUp.Close : BackStepIn(farm.inventory);
    }

    /// <summary>
    /// Returns the step without running it, or null when neither the pop-up nor the back button
    /// shows.
    /// </summary>
    private static Action? BackStepIn(Inventory inventory) =>
        inventory switch
        {
            { inventoryPopUp.IsShown: true } => inventory.inventoryPopUp.Close,
            { backBtn: { Object.IsShown: true } back } => back.Clicked.Invoke,
            _ => null,
        };

    /// <summary>
    /// A refused tap is dropped, not kept for later.
    /// </summary>
    private void IfCooledDown(Action move)
    {
        if (generalUIDebounce.ExecuteDebounced())
            move();
    }

    private void VisitHomeArea(string sceneName, Action? arrive = null)
    {
        PlaySound("uibob");
        StartRoutine(WorldMapTransition(sceneName, () => isPaused = true, arrive ?? ArriveInHomeArea));
    }

    /// <summary>
    /// Ends the pause that VisitHomeArea's transition callback sets; a caller with its own arrive
    /// action replaces this step entirely.
    /// </summary>
    private void ArriveInHomeArea()
    {
        ShowBottomMainUI();
        isPaused = false;
    }
}
