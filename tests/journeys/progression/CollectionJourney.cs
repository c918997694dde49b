/*
 * Buys keepsakes with gold and checks the effects, the chain of unlocking, the top level and the
 * way to the shop. The purse is worked out from the cost table in the content, so the tests follow
 * its prices. AllEffects lists the effects in the order of the keepsake rows, which lets one index
 * stand for both.
 */
namespace Pellowick.Journeys;

public sealed class CollectionJourney : ProgressionJourney
{
    private static CollectionView.CollectionData Effects => Hub.sceneRef.collectionView.collectionData;

    [Fact]
    public void TheKeepsakesUnlockInAChainAndEachRaisesItsOwnEffect()
    {
        var costs = ContentJson.Table<CollectionTable>().data.Select(keepsake => keepsake.baseCost).ToList();
        // The first cost is left out, yet every row is bought and the purse ends at 0, so the
        // first keepsake has to be free.
        Start(save => save.goldCarrot = costs.Skip(1).Sum());
        Game.Tap("CollectionTab");
        Game.Wait(0.5f);
        Assert.False(Game.CanTap("Keepsake1/Buy"));

        for (var row = 0; row < costs.Count; row++)
        {
            var before = AllEffects();
            Game.Tap($"Keepsake{row}/Buy");
            // Collects every effect that rose and expects just the row's own index, so a purchase
            // that also raises another effect fails.
            Assert.Equal(
                [row],
                Enumerable.Range(0, costs.Count).Where(effect => AllEffects()[effect] > before[effect])
            );
        }

        Assert.Equal((0, 1), (StoredSave!.goldCarrot, StoredSave.premiumData.adRevMultiLv));
        Game.Back();
        AssertTheWorldTakesTaps();
        Assert.Contains("x2.2", Game.TextOf("DoubleTime"));
        Assert.Contains("2:24", Game.TextOf("DoubleTime"));
    }

    [Fact]
    public void LevelTwentyIsTheTopAndAShortPurseLeadsToTheShop()
    {
        Start(save =>
        {
            (save.premiumData.tipPLv, save.premiumData.gemPLv) = (19, 1);
            (save.premiumData.adRevEffLv, save.premiumData.offRevMultiLv) = (1, 6);
            // From level 19 the price is the base cost plus 19 * 20 = 380. The purse covers that
            // one purchase and is then empty, so the next one leads to the shop.
            save.goldCarrot = ContentJson.Table<CollectionTable>().data[0].baseCost + 19 * 20;
        });
        Game.Tap("CollectionTab");
        Game.Tap("Keepsake0/Buy");
        Assert.True(Game.Sees("Keepsake0/Maxed") && Game.Reads("x1.9."));

        Game.Tap("Keepsake1/Buy");
        Game.Tap("Pack t1gc/Buy");
        Game.Tap("Answer0");
        Game.Tap("CloseShop");
        Game.Wait(0.5f);
        Assert.True(Hub.UIOpened);

        // The gold from the shop makes the next secret affordable at once.
        Assert.True(Hub.sceneRef.collectionView.collectionGroupList[4].button.Interactable);
        // This call goes past the button at the top level: the level must stay 20 and the 1000
        // gold from the shop untouched.
        Hub.sceneRef.collectionView.OnButtonPressed(0);
        Assert.Equal((20, 1000), (Save.premiumData.tipPLv, Save.goldCarrot));
        Game.Tap("CloseCollection");
        AssertTheWorldTakesTaps();
    }

    /// <summary>
    /// The position is what counts here: a change to the order of the keepsakes in the table needs
    /// the same change in this list.
    /// </summary>
    private static float[] AllEffects() =>
        [
            Effects.tipChance,
            Effects.goldCarrotChance,
            Effects.doubleTimeEffectMultiplier,
            Effects.offlineRevenueMultiplier,
            Effects.tipMultiplier,
            Effects.offlineRewardDuration,
            Effects.doubleTimeDuration,
            Effects.customerMoveSpeed,
            Effects.adRevenueMultiplier,
        ];
}
