namespace Pellowick.Game;

/// <summary>The list of the loaded location's core upgrades, with a card for each that is still for sale.</summary>
public sealed class UpgradeView : Component
{
    public required Animator animator { get; init; }
    public required SceneObject upgradeGroupContent { get; init; }
    public required Func<UpgradeGroupView> CardTemplate { get; init; }

    /// <summary>Says that every upgrade is bought.</summary>
    public required SceneObject completedObject { get; init; }

    public List<UpgradeGroupView> upgradeGroupList { get; } = [];

    public LevelData levelData
    {
        get => field ?? throw new InvalidOperationException("No location has been set up yet.");
        private set;
    }

    public void OnOpen() => animator.Play("Open");

    public void OnClose() => animator.Play("Close");

    public void Init(LevelData levelData) => this.levelData = levelData;

    public void ClearUpgradeOption()
    {
        upgradeGroupContent.DestroyChildren();
        upgradeGroupList.Clear();
    }

    /// <param name="isVisible">The upgrade is already to be seen in the restaurant, so its card stays hidden.</param>
    public void SpawnUpgradeOption(int index, bool isVisible)
    {
        var card = CardTemplate.Spawn(upgradeGroupContent);
        card.Init(index, levelData.coreUpgrade[index], this);
        card.Object.Active = !isVisible;
        upgradeGroupList.Add(card);
    }

    public void CheckUpgradeNotification()
    {
        var anyAffordable = false;
        foreach (var card in upgradeGroupList)
            anyAffordable |= card.IsForSale && card.ValidateUpgrade();
        GameManager.Current.sceneRef.UIBottomView.upgNotificationIcon.Active = anyAffordable;
    }

    public string GetProductionName(int index) => levelData.allAvailableProduction[index].productionName;

    /// <summary>Buys an upgrade, if the wallet covers it.</summary>
    public void ActivateCoreUpgrade(int arrayIndex, CoreData coreUpgradeData)
    {
        if (!Carrot.ValidateCarrot(coreUpgradeData.cost))
            return;
        upgradeGroupList.Find(card => card.arrayIndex == arrayIndex)?.SlideAway();
        SceneController.instance?.PlaySFX("UIBob");
        using (SaveManager.Together())
        {
            LevelManager.Current.AddCoreUpgrade(arrayIndex, coreUpgradeData);
            GameManager.Current.OnRemoveCarrot(coreUpgradeData.cost);
        }
        LevelManager.Current.CheckAllNotification();
    }
}
