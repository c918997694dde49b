/*
 * Decides which side buttons and badges are visible, from the saved progress, the loaded scene and
 * the player's taps. DefaultInit sets the whole menu from the save and then lets FitScene remove
 * what the scene does not allow. Between scene changes, ToggleUI folds the right column, the
 * dropdown methods fold the left one, and other code switches single buttons and badges. Buttons
 * that unfold go through PopIn, which shows and animates them. Badges are addressed by the index
 * constants, which BadgeAt turns into objects.
 */
namespace Pellowick.Game;

/// <summary>The side menu: the buttons down both edges of the screen, and their badges.</summary>
public sealed class UIMenuView : Component
{
    /// <summary>
    /// Callers pass these numbers to ShowNotification and HideNotification. A new badge needs a
    /// constant here and a case in BadgeAt.
    /// </summary>
    public const int SettingBadge = 0;
    public const int ShopBadge = 1;
    public const int DailyTaskBadge = 2;
    public const int DailyRewardBadge = 3;
    public const int ManagerBadge = 4;
    public const int FishingBadge = 5;

    private readonly DebounceWrapper debounceWrapper;

    public UIMenuView() => debounceWrapper = new(this, 0.1f);

    /// <summary>The column on the right, which the menu button unfolds.</summary>
    public required SceneObject groupObject { get; init; }

    /// <summary>The column on the left, which folds away behind <see cref="dropDownArrowObj"/>.</summary>
    public required SceneObject leftGroupObject { get; init; }
    public required SceneObject dropDownArrowObj { get; init; }

    public required SceneObject menuObj { get; init; }
    public required SceneObject menuNotifObj { get; init; }
    public required SceneObject shopObj { get; init; }
    public required SceneObject shopNotifObj { get; init; }
    public required SceneObject settingObj { get; init; }
    public required SceneObject settingNotifObj { get; init; }
    public required SceneObject dailyTaskObj { get; init; }
    public required SceneObject dailyTaskNotifObj { get; init; }
    public required SceneObject dailyRewardObj { get; init; }
    public required SceneObject dailyRewardNotifObj { get; init; }
    public required SceneObject managerObj { get; init; }
    public required SceneObject managerNotifObj { get; init; }
    public required SceneObject fishingObj { get; init; }
    public required SceneObject fishingNotifObj { get; init; }
    public required SceneObject bugGlassObj { get; init; }
    public required SceneObject bugGlassNotifObj { get; init; }
    public required SceneObject adsCampaignObj { get; init; }
    public required SceneObject doubleRevenueObj { get; init; }
    public required SceneObject gameGuideObj { get; init; }
    public required SceneObject gameGuideNotifyObj { get; init; }
    public required InputFeedback gameGuideUX { get; init; }

    /// <summary>The buttons of seasonal events, each with a <see cref="Check"/> that hides it out of season.</summary>
    public List<SceneObject> eventIcons { get; } = [];

    /// <summary>The menu button has unfolded its column.</summary>
    public bool isOn { get; private set; }

    private static SaveManager.Data Record => SaveManager.data;

    /// <summary>Makes the buttons follow the save and the loaded scene. Runs after every change of scene.</summary>
    public void DefaultInit()
    {
        ResetBadges();
        HideUI();
        // Only ever shows the button here: the tutorial is done but no manager is saved yet. In
        // other cases it keeps its state until FitScene or ToggleManagerButton changes it.
        if (Record.managerSave.Count == 0 && Record.tutorialData.managerTut)
            managerObj.Show();
        doubleRevenueObj.Active = DoubleRevenue.IsInForce;

        // The number of saved level records. With 2 or 3 the campaign button and the event icons
        // appear, and fishing joins them at 4.
        var reached = Record.levelAttribute.Count;
        fishingObj.Active = reached > 3;
        adsCampaignObj.Active = reached > 1;
        foreach (var icon in eventIcons)
        {
            // Shown first, then checked, so that an event out of season can hide its own icon
            // again. Icons held back by progress are not checked at all.
            icon.Active = reached > 1;
            if (icon.Active)
                icon.Get<Check>()?.CheckCriteria();
        }

        // Must come after the progress rules above, since it switches off buttons that they may
        // just have shown.
        if (SceneController.instance is { } scene)
            FitScene(inRestaurant: scene.sceneEnum == CarrotEnum.SceneEnum.Level);
    }

    public void ShowNotification(int index)
    {
        BadgeAt(index)?.Show();
        // The daily buttons sit in the folded column, so the menu button carries a badge on their
        // behalf.
        if (index is DailyTaskBadge or DailyRewardBadge)
            menuNotifObj.Show();
    }

    public void HideNotification(int index)
    {
        BadgeAt(index)?.Hide();
        // Tested for every index, not just the daily ones. The menu badge goes out only when both
        // daily badges are dark; collecting the reward while a task still waits leaves it lit.
        if (!dailyTaskNotifObj.Active && !dailyRewardNotifObj.Active)
            menuNotifObj.Hide();
    }

    public void ToggleShopButton(bool state) => shopObj.Active = state;

    public void ToggleFishingButton(bool state) => fishingObj.Active = state;

    public void ToggleBugCatchingButton(bool state) => bugGlassObj.Active = state;

    public void ToggleManagerButton(bool state) => managerObj.Active = state;

    public void ToggleAdsCampaignButton(bool state) => adsCampaignObj.Active = state;

    public void ToggleGameGuideButton(bool state) => gameGuideObj.Active = state;

    public void ToggleGameGuideButtonNotification(bool state) => gameGuideNotifyObj.Active = state;

    public void ToggleUI()
    {
        if (!debounceWrapper.ExecuteDebounced())
            return;
        if (isOn)
            HideUI();
        else
            ShowUI();
    }

    public void ShowUI()
    {
        GameManager.HideSelectedStation();
        isOn = true;
        PopIn(settingObj);
        // The guide and the daily buttons appear only once their tutorials are done. Settings have
        // no such condition, so the column is not empty when unfolded early on.
        if (Record.tutorialData.bugTut)
            PopIn(gameGuideObj);
        if (!Record.tutorialData.doubleTimeTut)
            return;
        PopIn(dailyTaskObj);
        PopIn(dailyRewardObj);
    }

    /// <summary>
    /// Also used by DefaultInit, so each change of scene starts with the column folded. It skips
    /// the debounce, which guards only the player's toggle.
    /// </summary>
    public void HideUI()
    {
        isOn = false;
        settingObj.Active = dailyTaskObj.Active = dailyRewardObj.Active = false;
        // A guide that is new stays out until it has been looked at.
        gameGuideObj.Active = gameGuideNotifyObj.Active = Record.tutorialData.hasGGNotif;
    }

    public void ShowDropdown()
    {
        GameManager.HideSelectedStation();
        dropDownArrowObj.Hide();
        leftGroupObject.Show();
        // Only buttons that are already active are animated. PopIn also shows its button, so
        // passing the others would reveal ones that progress or the scene has switched off.
        foreach (var button in leftGroupObject.Children.Where(child => child.Active))
            PopIn(button);
    }

    public void HideDropdown()
    {
        leftGroupObject.Hide();
        PopIn(dropDownArrowObj);
    }

    private static void PopIn(SceneObject button)
    {
        // Has to come first, because InputFeedback ignores a press on an object that is not shown.
        // A button without that component simply appears.
        button.Show();
        button.Get<InputFeedback>()?.OnButtonInput();
    }

    // The daily badges stay: what waits to be collected still waits in the next scene.
    private void ResetBadges()
    {
        // Lit while at least one ad of either kind is left in the save.
        shopNotifObj.Active = Record.premiumData.blindBoxAds > 0 || Record.premiumData.goldCarrotAds > 0;
        // Goes through HideNotification so that the menu badge is brought in line with the daily
        // badges as well.
        HideNotification(SettingBadge);
    }

    private void FitScene(bool inRestaurant)
    {
        GameManager.Current.sceneRef.UIBottomView.elementLayout.Active = inRestaurant;
        // Outside a restaurant these go dark whatever the save says. Inside one nothing is
        // switched on here, so the states set earlier stand.
        if (!inRestaurant)
            adsCampaignObj.Active = bugGlassObj.Active = managerObj.Active = false;
    }

    /// <summary>
    /// An unknown index gives null, so showing or hiding it touches no badge and raises no error.
    /// </summary>
    private SceneObject? BadgeAt(int index) =>
        index switch
        {
            SettingBadge => settingNotifObj,
            ShopBadge => shopNotifObj,
            DailyTaskBadge => dailyTaskNotifObj,
            DailyRewardBadge => dailyRewardNotifObj,
            ManagerBadge => managerNotifObj,
            FishingBadge => fishingNotifObj,
            _ => null,
        };
}
