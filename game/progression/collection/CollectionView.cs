/*
 * Sells the nine upgrades and draws their rows. Upgrades ties each row to its level in the save
 * and to its effect, and the price, the purchase and the description all go through it by index. A
 * purchase raises the level, takes the gold and calls Init, which rebuilds the effects and redraws
 * every row, because one purchase can open the next row. Enabling the component runs Init too.
 */
namespace Pellowick.Game;

public sealed partial class CollectionView
{
    private const int CostPerLevel = 20;

    /// <summary>
    /// The order is the order of the rows: baseCostList, collectionGroupList and descriptionUIText
    /// are read with the same index, so an entry moved here must be moved in all of them.
    /// </summary>
    private static readonly Upgrade[] Upgrades =
    [
        new("tipPLv", save => ref save.tipPLv, data => data.tipChance),
        new("gemPLv", save => ref save.gemPLv, data => data.goldCarrotChance),
        new("adRevEffLv", save => ref save.adRevEffLv, data => data.doubleTimeEffectMultiplier),
        new("offRevMultiLv", save => ref save.offRevMultiLv, data => data.offlineRevenueMultiplier),
        new("tipMultiLv", save => ref save.tipMultiLv, data => data.tipMultiplier),
        new("offRewardDurLv", save => ref save.offRewardDurLv, data => data.offlineRewardDuration),
        new("adRevDurLv", save => ref save.adRevDurLv, data => data.doubleTimeDuration),
        new("customerMovSpdLv", save => ref save.customerMovSpdLv, data => data.customerMoveSpeed),
        new("adRevMultiLv", save => ref save.adRevMultiLv, data => data.adRevenueMultiplier),
    ];

    /// <summary>
    /// Returns a reference to the field rather than its value, so that LevelOf(index)++ changes the
    /// save itself.
    /// </summary>
    private delegate ref int LevelField(SaveManager.PremiumData save);

    public required IReadOnlyList<int> baseCostList { get; init; }
    public required IReadOnlyList<CollectionGroupView> collectionGroupList { get; init; }
    public required IReadOnlyList<StringT> descriptionUIText { get; init; }

    public override void OnOpen()
    {
        base.OnOpen();
        Hub.SetUIOpen();
    }

    public override void OnClose()
    {
        // The Close state comes first, so IsOpen is already false when SetUIClose runs.
        base.OnClose();
        Hub.SetUIClose();
    }

    public void Init()
    {
        UpdateCollectionData();
        UpdateCollectionGroupView();
    }

    public void UpdateCollectionGroupView()
    {
        for (var index = 0; index < Upgrades.Length; index++)
            UpdateRow(index);
        SetAllDescription();
    }

    public void SetAllDescription()
    {
        // Read straight from the saved levels, not from collectionData, so that the text shows the
        // lasting effect without the boosts in force.
        var unboosted = new CollectionData(Record.premiumData);
        foreach (var (index, row) in collectionGroupList.Index())
            row.SetDescription(descriptionUIText[index], Upgrades[index].Effect(unboosted));
    }

    /// <summary>Shows the row's price, and tells whether the player can pay it.</summary>
    public bool ValidatePrice(int index)
    {
        collectionGroupList[index].SetPrice(PriceOf(index));
        return Hub.OnValidateGoldCarrot(PriceOf(index));
    }

    /// <summary>Buys the next level of a row.</summary>
    public void OnButtonPressed(int index)
    {
        Log.Info($"Collection Button Pressed: {index}");
        // A bad index or a row at the top level is ignored.
        if (index < 0 || index >= Upgrades.Length || LevelOf(index) >= CollectionData.TopLevel)
            return;
        // Taken before the level rises, since PriceOf depends on the level and would then give the
        // price of the next one.
        var price = PriceOf(index);
        if (!Hub.OnValidateGoldCarrot(price))
        {
            Log.Info("not enough gold carrot - sending to gold carrot cash shop");
            // The collection stays open beneath, so the shop must not set the UI state a second
            // time.
            Hub.OpenCashShopNoSetUIOpen();
            Hub.sceneRef.cashShopView.ShowCarrotTab();
            return;
        }
        if (price == 0)
            Log.Info($"Free {Upgrades[index].Name}");
        LevelOf(index)++;
        Hub.OnRemoveGoldCarrot(price);
        Unlock(index);
        // Redraws after Unlock, for the new level changes this row's price and bar and may free
        // the row below.
        Init();
        Log.Info($"Upgraded {Upgrades[index].Name}: {LevelOf(index)}");
    }

    public void EnableCollectionGroup(int index)
    {
        collectionGroupList[index].ShowAvailable();
        EnableCollectionGroupButton(index);
    }

    public void EnableCollectionGroupButton(int index) => collectionGroupList[index].EnableButton();

    public void Unlock(int index)
    {
        collectionGroupList[index].ShowAvailable();
        collectionGroupList[index].ShowUnlock();
    }

    protected override void OnEnable() => Init();

    private static ref int LevelOf(int index) => ref Upgrades[index].Level(Record.premiumData);

    /// <summary>
    /// The first level of the first row is free. Otherwise each level owned adds 20 to the base
    /// cost, so at level 3 a row costs its base plus 60.
    /// </summary>
    private int PriceOf(int index) =>
        index == 0 && LevelOf(0) == 0 ? 0 : baseCostList[index] + CostPerLevel * LevelOf(index);

    private void UpdateRow(int index)
    {
        var (row, level) = (collectionGroupList[index], LevelOf(index));
        row.LevelBar.FillAmount = (float)level / CollectionData.TopLevel;
        // Starts from locked and unpressable, so the cases below need only add what is allowed.
        row.ShowUnavailable();
        row.DisableButton();
        // A row stays shut until the one before it has at least one level.
        if (index > 0 && LevelOf(index - 1) == 0)
            return;

        var canPay = ValidatePrice(index);
        if (level >= CollectionData.TopLevel)
            row.ShowMaxed();
        else if (index == 0 || level > 0)
            EnableCollectionGroup(index);
        else if (canPay)
            EnableCollectionGroupButton(index);
    }

    /// <summary>Where a row keeps its level in the save, and which effect it raises.</summary>
    private sealed record Upgrade(string Name, LevelField Level, Func<CollectionData, float> Effect);
}
