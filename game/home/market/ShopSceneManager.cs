namespace Pellowick.Game;

/// <summary>Runs Oskel's market: its taps and counters here, and the stall, the van and the toy machine in a file each.</summary>
public sealed partial class ShopSceneManager : Component
{
    public const string SceneName = "0-Shop";

    private readonly DebounceWrapper shopDebounce;
    private readonly DebounceWrapper purchaseDebounce;

    /// <summary>The side buttons that were on view before a seller's screen hid them.</summary>
    private readonly HashSet<SceneObject> putAway = [];

    /// <summary>The camera was dragged since the last tap.</summary>
    private bool hasDragged;

    public ShopSceneManager() => (shopDebounce, purchaseDebounce) = (new(this, 1), new(this, 1));

    public required int city { get; init; }
    public required FurnitureData.CityShopFurnitureList furnitureData { get; init; }

    /// <summary>The layer of the colliders that can be tapped.</summary>
    public required string layerMask { get; init; }

    public required SceneObject goldCarrotObj { get; init; }
    public required Label goldCarrotTMP { get; init; }
    public required SceneObject blindboxObj { get; init; }
    public required Label blindboxTMP { get; init; }

    private static GameManager Hub => GameManager.Current;
    private static SaveManager.Data Record => SaveManager.data;
    private static IReadOnlyList<NewFurnitureData.Data> Furniture => Hub.gameData.furnitureData.data;

    public void TurnOffMenuUI(bool showCarrot, bool showBlindboxTicket)
    {
        UpdateCounters();
        goldCarrotObj.Active = showCarrot;
        blindboxObj.Active = showBlindboxTicket;
        ShowBars(false);
        // The stall's and the van's pop-ups light the gold counter, and the tickets stay in view under their
        // dimming, as behind any other pop-up, rather than vanish. The toy machine's screen, which covers the
        // bar and has a ticket counter of its own, and a delivery, which clears the screen, put them away.
        Hub.sceneRef.UITopView.blindboxTicket.Active = showCarrot && !showBlindboxTicket;

        var menu = Hub.sceneRef.UITopView.UIMenuView;
        putAway.UnionWith(new[] { menu.fishingObj, menu.bugGlassObj }.Where(button => button.Active));
        menu.shopObj.Active = menu.fishingObj.Active = menu.bugGlassObj.Active = false;
        Hub.sceneRef.UIBottomView.minimizeObject.Hide();
    }

    public void TurnOnMenuUI()
    {
        goldCarrotObj.Active = blindboxObj.Active = false;
        ShowBars(true);

        var (menu, chapters) = (Hub.sceneRef.UITopView.UIMenuView, Record.tutorialData);
        menu.shopObj.Active = chapters.decoTut;
        foreach (var button in putAway)
            button.Active = chapters.decoTut;
        putAway.Clear();
        Hub.sceneRef.UIBottomView.minimizeObject.Active = chapters is { diaryTut: true, doubleTimeTut: true };
    }

    protected override void OnStart()
    {
        ValidateStoreSave();
        RandomizeFurnitureID();
        Hub.UpdateBlindBoxText(showFeedback: false);
        Hub.sceneRef.UITopView.blindboxTicket.Show();
    }

    protected override void OnDestroy()
    {
        if (GameManager.instance is null)
            return;
        // A lesson can lead the player away with a seller's screen still open.
        if (shopFurnitureUIToggle || furnitureToggle || furnitureFlow || gachaponToyToggle)
            TurnOnMenuUI();
        Hub.sceneRef.UITopView.blindboxTicket.Hide();
    }

    protected override void Update()
    {
        if (!Record.tutorialData.decoTut || shopFurnitureUIToggle)
            return;
        if (furniturePackageOpening)
            PenKnifeMove();

        if (SceneController.Current.isDragging)
            hasDragged = true;
        else if (hasDragged)
            hasDragged = false;
        else if (Input.PointerReleased && !CheckInputUI.IsMouseOverUIWithIgnore())
            OnTapped(Physics.At(Input.PointerInWorld, layerMask)?.Object);
    }

    private static void ShowBars(bool shown)
    {
        var (top, bottom) = (Hub.sceneRef.UITopView, Hub.sceneRef.UIBottomView);
        top.blindboxTicket.Active = top.goldCarrot.Active = top.UIMenuView.menuObj.Active = shown;
        bottom.panel.Active = bottom.travelBagTab.Active = bottom.mapTab.Active = shown;
    }

    private static bool Allows(DebounceWrapper guard, string entry)
    {
        if (guard.ExecuteDebounced())
            return true;
        Log.Info($"Debounced {entry}");
        return false;
    }

    private void Toggle(string entry, bool isOpen, Action open, Action close)
    {
        if (Allows(shopDebounce, entry))
            (isOpen ? close : open)();
    }

    private void OnTapped(SceneObject? tapped)
    {
        if (furnitureFlow)
        {
            if (tapped == boxInputObject)
                InputOnShakingBox();
        }
        else if (Hub.UIOpened || gachaponToyFlow || TutorialMasking.BlocksInput)
            return;
        else if (tapped == gachaponFurniture)
            OpenGachaponFurnitureToggle();
        else if (tapped == gachaponToy)
            OpenGachaponToyToggle();
    }

    private void UpdateCounters()
    {
        goldCarrotTMP.Text = $"{Record.goldCarrot}";
        blindboxTMP.Text = $"{Record.blindboxTicket}";
    }
}
