/*
 * Ties the farm scene together: it sets up the plots, the fertilizer count, the seed inventory and
 * the harvest card, while each plot keeps its own growth going. OnStart makes sure that there is a
 * first plot before the plots are set up from the save. FarmModeOn opens the seed inventory, marks
 * the UI as open and slides the bottom bar out, and PutInventoryAway undoes all three. Update only
 * handles taps that concern plots not bought yet.
 */
namespace Pellowick.Game;

/// <summary>Runs the farm.</summary>
public sealed class FarmController : Published<FarmController>
{
    public const string SceneName = "PelloFarm";

    public required IReadOnlyList<FarmSlot> farmSlots { get; init; }
    public required Inventory inventory { get; init; }
    public required HarvestPopUp harvestPopUp { get; init; }
    public required Func<SceneObject> dustPrefab { get; init; }
    public required Label fertizlierTMP { get; init; }

    /// <summary>
    /// Reads the save and not the slots, so it needs no farm scene. An empty plot holds -1, for
    /// which the lookup gives null, and so it does not count. A seed of 6 hours counts from the
    /// sixth hour after planting.
    /// </summary>
    public static bool HasRipeCrop =>
        SaveManager.data.farmSaves.Exists(plot =>
            Hub.gameData.ingredientData.dataList.ElementAtOrDefault(plot.ingredientNum) is { } seed
            && Growth.Since(plot.growTimeOA, seed.SeedGrowHours).Stage == Growth.RipeStage
        );

    private static GameManager Hub => GameManager.Current;

    public void SetupFarm()
    {
        foreach (var plot in farmSlots)
            plot.SetupSlot();
    }

    public void UpdateFertilizerTMP() => fertizlierTMP.Text = $"x {SaveManager.data.fertilizer}";

    public void FarmModeOn()
    {
        Hub.SetUIOpen();
        inventory.inventoryType = Inventory.InventoryType.Seed;
        inventory.OpenInventory();
        Hub.sceneRef.homeUIBottomView.SlideOut();
    }

    public static void FarmModeOff()
    {
        Hub.UIOpened = false;
        Hub.sceneRef.homeUIBottomView.SlideIn();
    }

    /// <summary>The inventory's back button. Closing comes last, since it may let a waiting pop-up in.</summary>
    public void PutInventoryAway()
    {
        FarmModeOff();
        inventory.CloseInventory();
    }

    protected override void OnCreate() => PublishOverOthers();

    protected override void OnStart()
    {
        // With no plots in the save, plot 0 is given for free. This has to come before SetupFarm,
        // or the plot would be shown as locked.
        if (SaveManager.data.farmSaves.Count == 0)
        {
            SaveManager.AddFarmSave(0);
            SaveManager.SaveGame(true);
        }
        SetupFarm();
        UpdateFertilizerTMP();
        Hub.sceneRef.homeUIBottomView.GoToFarmNotif.Hide();
    }

    // A tap on weeds asks about that plot, and any other tap puts the question away.
    protected override void Update()
    {
        if (!Input.PointerReleased)
            return;
        var reachesWorld =
            !Hub.UIOpened && !UIDrag.Current.IsRunning && !CheckInputUI.IsMouseOverUIWithIgnore();
        var tapped = reachesWorld ? Physics.At(Input.PointerInWorld)?.Object : null;
        if (tapped is not null)
            Log.Info(tapped.Name);
        // The question stays up while the tap is on it, so its own button can be used. A plot just
        // bought is left out, so its unlock animation plays on undisturbed.
        foreach (var plot in farmSlots.Where(plot => !plot.purchased))
            plot._lockedPopUp.Active =
                plot.dirtObj == tapped || Input.Pointer.Hits.Contains(plot._lockedPopUp);
    }

    /// <summary>The card that offers a ripe crop once, or twice for a video.</summary>
    public sealed class HarvestPopUp
    {
        public required SceneObject obj { get; init; }
        public required Image ingredientIMG { get; init; }
        public required Image singleIngredientIMG { get; init; }
        public required Image doubleIngredientIMG { get; init; }
        public required Label nameTMP { get; init; }
        public required Label descriptionTMP { get; init; }
        public required Label singleQtyTMP { get; init; }
        public required Label doubleQtyTMP { get; init; }
        public required Button singleRewardBtn { get; init; }
        public required Button doubleRewardBtn { get; init; }

        public void Offer(InventoryItem crop, int amount, Action takeOnce, Action takeTwice)
        {
            obj.Show();
            crop.ShowOn(ingredientIMG, nameTMP, descriptionTMP);
            singleIngredientIMG.Sprite = doubleIngredientIMG.Sprite = crop.Icon;
            (singleQtyTMP.Text, doubleQtyTMP.Text) = ($"{amount}", $"{2 * amount}");
            // Replacing the listeners keeps an earlier plot's actions from running along with this
            // one's.
            singleRewardBtn.Clicked.ReplaceListeners(takeOnce);
            doubleRewardBtn.Clicked.ReplaceListeners(takeTwice);
        }

        public void Close() => obj.Require<Animator>().Play("Close");
    }
}
