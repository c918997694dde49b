/*
 * Builds two columns of icon buttons and gathers every button with its badge into a UIMenuView.
 * The right column is run by the menu button, while the left one folds and unfolds through a pair
 * of arrows. Entry makes each button and Hanging places each column, measured from the line of the
 * top bar. Build binds only the menu's own taps; other code binds a feature through the objects in
 * the view.
 */
namespace Pellowick.Scenes;

/// <summary>The buttons down both edges of the screen. Each feature binds its own.</summary>
public static class SideMenu
{
    private const float Edge = 470;
    private const float ButtonSize = 104;

    // The left column is always out, so it is smaller and keeps to the strip beside the widest restaurant.
    private const float LeftEdge = -488;
    private const float LeftScale = 0.86f;

    public static UIMenuView Build(SceneObject parent)
    {
        var root = parent.Child("SideMenu");
        // The column's top is 872 + 52 + 4 = 928, so the centre of its first button, 52 lower,
        // lies 4 above the counters' line.
        var right = Hanging(root, "RightButtons", Edge, TopBar.Line + ButtonSize / 2 + 4);
        var menu = Entry(right, "MenuButton", "ui/menu");
        var dailyReward = Entry(right, "DailyRewardButton", "ui/calendar");
        var dailyTask = Entry(right, "DailyTaskButton", "ui/tasks");
        var setting = Entry(right, "SettingsButton", "ui/settings");
        var guide = Entry(right, "GuideButton", "ui/guide", shown: false);

        var left = Hanging(root, "LeftButtons", LeftEdge, TopBar.Line - 90).Scaled(LeftScale);
        // The picture is a chevron pointing down, so the half turn makes it point up. The arrow is
        // added before the buttons to stand at the head of the column.
        var fold = Arrow(left, "FoldButtons").Rotated(180);
        // This arrow is a child of the root, so hiding the left column does not take it along. It
        // must cover the spot of the fold arrow: the column starts at 872 - 90 = 782, and half the
        // scaled height is 0.86 * 56 / 2 = 24.08, which puts the centre at about 758.
        var unfold = Arrow(root, "UnfoldButtons")
            .At(LeftEdge, TopBar.Line - 90 - LeftScale * fold.Object.Size.Y / 2)
            .Scaled(LeftScale)
            .Hidden();
        var shop = Entry(left, "ShopButton", "ui/shop");
        var cards = Entry(left, "BoostCardsButton", "ui/cards");
        var fishing = Entry(left, "FishingButton", "ui/fish");
        var bugs = Entry(left, "BugButton", "ui/magnifier", shown: false);
        var manager = Entry(left, "ManagerButton", "ui/manager", shown: false, Palette.Gold);

        // The handlers below call methods of this view, so it has to exist before they are bound.
        var view = root.Add(
            new UIMenuView
            {
                groupObject = right,
                leftGroupObject = left,
                dropDownArrowObj = unfold.Object,
                menuObj = menu.Button,
                menuNotifObj = menu.Badge,
                shopObj = shop.Button,
                shopNotifObj = shop.Badge,
                settingObj = setting.Button,
                settingNotifObj = setting.Badge,
                dailyTaskObj = dailyTask.Button,
                dailyTaskNotifObj = dailyTask.Badge,
                dailyRewardObj = dailyReward.Button,
                dailyRewardNotifObj = dailyReward.Badge,
                managerObj = manager.Button,
                managerNotifObj = manager.Badge,
                fishingObj = fishing.Button,
                fishingNotifObj = fishing.Badge,
                bugGlassObj = bugs.Button,
                bugGlassNotifObj = bugs.Badge,
                adsCampaignObj = cards.Button,
                doubleRevenueObj = DoubleRevenueMarker
                    .Build(root, ButtonSize * LeftScale)
                    .At(LeftEdge, TopBar.Line + 8),
                gameGuideObj = guide.Button,
                gameGuideNotifyObj = guide.Badge,
                gameGuideUX = guide.Button.Require<InputFeedback>(),
            }
        );
        menu.Button.OnTap(_ => view.ToggleUI());
        // A picked item opens its view, and the menu folds away behind it, so that the next tap opens it again.
        foreach (var item in new[] { setting, dailyTask, dailyReward })
            item.Button.OnTap(_ => view.HideUI());
        fold.Does(view.HideDropdown);
        // The arrow itself is left out of the count, or it would keep itself shown in a column
        // with nothing else to fold.
        fold.ShownWhile(() => HasButtons(left, besides: fold.Object));
        unfold.Does(view.ShowDropdown);
        return view;
    }

    /// <summary>A button for one of the columns, with its badge hidden.</summary>
    public static (SceneObject Button, SceneObject Badge) Entry(
        SceneObject column,
        string name,
        string icon,
        bool shown = true,
        Color? color = null
    )
    {
        // The badge is a child of the button, so it disappears with it, and it starts hidden even
        // when the button is shown. Build relies on the InputFeedback added here when it requires
        // one from the guide button.
        var button = column.IconButton(name, icon, ButtonSize, color).Object;
        button.Add(new InputFeedback());
        button.Active = shown;
        return (button, button.Badge().Hidden());
    }

    /// <summary>
    /// Looks only at direct children and at their own Active flag. A column that is empty or has
    /// just hidden buttons gives false.
    /// </summary>
    private static bool HasButtons(SceneObject column, SceneObject besides)
    {
        for (var i = 0; i < column.Children.Count; i++)
        {
            if (column.Children[i].Active && column.Children[i] != besides)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The pivot is in the middle of the top edge, so the column keeps its top in place and grows
    /// downwards as buttons appear.
    /// </summary>
    private static SceneObject Hanging(SceneObject parent, string name, float x, float top) =>
        parent.Column(name, spacing: 14).Pivoted(0.5f, 1).At(x, top);

    private static Button Arrow(SceneObject parent, string name)
    {
        var arrow = parent.Pill(name, 84, 56).Object;
        arrow.Picture("ui/chevron-down", 48);
        arrow.Add(new InputFeedback());
        return arrow.Tappable();
    }
}
