/*
 * Init fills the card from the upgrade's data and wires its button to Buy. A tap that passes the
 * checks goes to the UpgradeView, which calls SlideAway on this card, then applies the upgrade and
 * takes the payment. ValidateUpgrade lets the view repaint the button and learn whether the card
 * is affordable.
 */
using System.Globalization;

namespace Pellowick.Game;

/// <summary>The card of one core upgrade.</summary>
public sealed class UpgradeGroupView : Component
{
    private const float SlideSeconds = 0.2f;

    private bool isSold;

    public required Image iconImage { get; init; }
    public required Label titleTMP { get; init; }
    public required Label descriptionTMP { get; init; }
    public required Label costTMP { get; init; }
    public required Button button { get; init; }
    public required MiscEventHandler buttonHandler { get; init; }
    public required SceneObject priceModifierObject { get; init; }
    public required SceneObject speedModifierObject { get; init; }
    public required StringT FreePrice { get; init; }
    public required Animator root { get; init; }

    /// <summary>The upgrade's position in the location's list.</summary>
    public int arrayIndex { get; private set; }

    /// <summary>
    /// Excludes a sold card while it is still sliding and so still active.
    /// </summary>
    public bool IsForSale => Object.Active && !isSold;

    private Carrot Cost { get; set; } = new();

    /// <summary>
    /// Call it once per card: each call adds another click listener.
    /// </summary>
    public void Init(int arrayIndex, CoreData coreUpgradeData, UpgradeView upgradeView)
    {
        (this.arrayIndex, Cost) = (arrayIndex, coreUpgradeData.cost);
        Object.Name = $"Core upgrade {arrayIndex}";
        button.Object.Name = $"Buy upgrade {arrayIndex}";
        iconImage.Sprite = coreUpgradeData.icon;
        titleTMP.Localize(upgradeView.levelData.coreUpgTitle[coreUpgradeData.titleIndex]);
        descriptionTMP.Text = Describe(coreUpgradeData, upgradeView);
        costTMP.Text = Cost.Value == 0 ? FreePrice : Cost.ToString();
        LocalizationController.instance?.SwitchFont(descriptionTMP);
        LocalizationController.instance?.SwitchFont(costTMP);
        priceModifierObject.Active = coreUpgradeData.upgradeType == CoreData.UpgradeType.Price;
        speedModifierObject.Active = coreUpgradeData.upgradeType == CoreData.UpgradeType.Time;
        button.Clicked.AddListener(() => Buy(coreUpgradeData, upgradeView));
    }

    /// <summary>Gives the button the look that the wallet calls for, and tells whether it covers the cost.</summary>
    public bool ValidateUpgrade()
    {
        var affordable = Carrot.ValidateCarrot(Cost);
        if (affordable)
            buttonHandler.InvokeActiveAction();
        else
            buttonHandler.InvokeInactiveAction();
        return affordable;
    }

    public void SlideAway()
    {
        // Set before the slide, so that taps in the 0.2 seconds until the card is hidden buy
        // nothing.
        isSold = true;
        root.Play("slide");
        Tween.Call(Object, SlideSeconds, Object.Hide);
    }

    private static string Describe(CoreData upgrade, UpgradeView view)
    {
        var text = view.levelData.coreUpgDescription[upgrade.descriptionIndex].Get();
        // A negative target names no station, and {menuName} is then left as it stands.
        if (upgrade.coreUpgradeTarget >= 0)
            text = text.Replace("{menuName}", view.GetProductionName(upgrade.coreUpgradeTarget));
        // The invariant culture keeps the decimal point whatever the device's language: 1.5 reads
        // "1.5", not "1,5".
        return text.Replace("{eff}", upgrade.upgradeEffect.ToString(CultureInfo.InvariantCulture));
    }

    private void Buy(CoreData upgrade, UpgradeView view)
    {
        // Affordability is checked here as well as in the view, because the daily task is counted
        // before the view is asked. Until coreUpgTut is set, a tap does nothing.
        if (isSold || !SaveManager.data.tutorialData.coreUpgTut || !Carrot.ValidateCarrot(Cost))
            return;
        GameManager.Current.CountForDailyTasks(DailyTaskData.Data.TaskType.BuyLevelUpgrade);
        view.ActivateCoreUpgrade(arrayIndex, upgrade);
    }
}
