/*
 * Opens and closes the travel bag, the upgrade view and the manager view, with one flag for each.
 * The Toggle forms ask a debounce guard and then open or close by the flag; calling an open or
 * close method directly skips the guard. Opening also puts away the selected station's panel. The
 * travel bag and the upgrade view bracket their time on screen with SetUIOpen and SetUIClose, so
 * those calls have to stay paired.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Shared by the upgrade and manager toggles, so a tap on one can hold back a quick tap on the
    /// other.
    /// </summary>
    private readonly DebounceWrapper generalUIDebounce;
    private readonly DebounceWrapper travelBagDebounce;

    public bool travelBagToggle { get; private set; }
    public bool upgradeToggle { get; private set; }
    public bool managerToggle { get; private set; }

    /// <summary>The home is being decorated, so taps on the world belong to the furniture.</summary>
    public bool decorateToggle { get; private set; }

    public void OpenTravelBagToggle() =>
        Toggle(travelBagDebounce, travelBagToggle, OpenTravelBag, () => CloseTravelBag(withAction: false));

    public void OpenTravelBag()
    {
        PlaySound("uibob");
        sceneRef.travelBagView.Object.Show();
        travelBagToggle = true;
        SetUIOpen();
        DisableMainCanvasRaycaster();
        sceneRef.travelBagView.OnOpen();
        HideSelectedStation();
    }

    /// <summary>With <paramref name="withAction"/>, the entry that was picked opens once the bag is shut.</summary>
    public void CloseTravelBag(bool withAction)
    {
        // The hub's state is reset before the view closes, so a view opened by the picked entry
        // can call SetUIOpen without this SetUIClose undoing it.
        travelBagToggle = false;
        EnableMainCanvasRaycaster();
        SetUIClose();
        if (withAction)
            sceneRef.travelBagView.OnCloseWithAction();
        else
            sceneRef.travelBagView.OnClose();
    }

    public void OpenUpgradeToggle() => Toggle(upgradeToggle, OpenUpgrade, CloseUpgrade);

    public void OpenUpgrade()
    {
        CloseDecorate();
        // A direct call while the view is up closes it, whatever the flag says.
        if (sceneRef.upgradeView.Object.IsShown)
        {
            CloseUpgrade();
            return;
        }
        HideSelectedStation();
        PlaySound("UIBob");
        upgradeToggle = true;
        SetUIOpen();
        sceneRef.upgradeView.Object.Show();
        sceneRef.upgradeView.OnOpen();
    }

    public void CloseUpgrade()
    {
        upgradeToggle = false;
        SetUIClose();
        sceneRef.upgradeView.OnClose();
    }

    /// <summary>Builds the core upgrade cards again, in the current language.</summary>
    public void ReloadCoreUpgrade()
    {
        LevelManager.instance?.BuildUpgradeCards();
        sceneRef.upgradeView.CheckUpgradeNotification();
    }

    public void OpenManagerToggle() => Toggle(managerToggle, OpenManager, CloseManager);

    public void OpenManager()
    {
        sceneRef.managerView.OnOpen();
        managerToggle = true;
        HideSelectedStation();
    }

    public void CloseManager()
    {
        sceneRef.managerView.OnClose();
        managerToggle = false;
    }

    /// <summary>Closes the panel of the station that is selected, if one is.</summary>
    public static void HideSelectedStation()
    {
        LevelManager.instance?.selectedProduction?.OnHide();
    }

    private static void PlaySound(string name) => AudioManager.instance?.PlaySFX(name);

    private static void Toggle(DebounceWrapper guard, bool isOpen, Action open, Action close)
    {
        // One guard covers both directions, so the second tap of a fast double tap is dropped
        // instead of shutting what the first one opened.
        if (!guard.ExecuteDebounced())
            Log.Info("Debounced toggle");
        else if (isOpen)
            close();
        else
            open();
    }

    private void Toggle(bool isOpen, Action open, Action close) =>
        Toggle(generalUIDebounce, isOpen, open, close);
}
