/*
 * Pictures the bars, views and upgrades around the restaurant. WalkTheViews carries on in the game
 * that WalkTheBars started, while WalkTheUpgradesToTheirEnd starts its own with money to spend.
 */
namespace Pellowick.Tools;

internal sealed class HudTour : Tour
{
    protected override void Walk()
    {
        WalkTheBars();
        WalkTheViews();
        WalkTheUpgradesToTheirEnd();
    }

    private void WalkTheBars()
    {
        Start(save =>
        {
            save.Reach(4);
            save.levelAttribute[4].stationUpgrade = [new(0, 40), new(1, 22), new(2, 6)];
            save.carrot = Carrot.Of(12_480);
            save.goldCarrot = 35;
            save.premiumData.hasNoAds = true;
        });
        Game.Tap("MenuButton");
        Shot("bars", afterSeconds: 9);

        Game.Tap("DoubleTime");
        // The bonus time and the reward are set through the hub, so the picture need not wait for
        // play to bring them about.
        Hub.curBonusCarrotTime = float.MaxValue;
        Hub.GetRewardGoldCarrot(25);
        Shot("offers-and-toast");

        Game.Tap("BonusCarrots");
        // Half a second is short enough to catch the carrots in flight.
        Shot("flying-carrots", afterSeconds: 0.5f);

        Game.Tap("Minimize");
        Game.Tap("FoldButtons");
        Shot("folded");
        Game.Tap("Minimize");
        Game.Tap("UnfoldButtons");
    }

    private void WalkTheViews()
    {
        Game.Tap("UpgradesTab");
        Shot("upgrades");
        Game.Tap("CloseUpgrades");

        Game.Wait(1);
        Game.Tap("ManagerButton");
        Shot("managers");
        Game.Tap("Manager card 3");
        Shot("manager-details");
        Game.Back();

        Game.Tap("BagTab");
        Shot("travel-bag");
        Game.Tap("BagTravel");
        Shot("map-page", afterSeconds: 0.55f);
        Game.Tap("LevelMapBack");

        // Gives the map page time to go, since this Back is meant to raise the exit prompt.
        Game.Wait(2);
        Game.Back();
        Shot("exit-prompt");
        Game.Tap("Stay");

        Hub.sceneRef.newspaperView.OnOpen();
        Shot("newspaper", afterSeconds: 1.2f);
    }

    private void WalkTheUpgradesToTheirEnd()
    {
        // A million carrots pay for the cards that the loop below taps.
        Start(save => save.carrot = Carrot.Of(1e6));
        Hub.effectData.rainEffect.Show();
        Hub.sceneRef.UIBottomView._coreUpgTappyFinger.Show();
        Shot("rain-and-hint", afterSeconds: 2);
        Game.Tap("UpgradesTab");
        // Cards come from the view's own list, so an added group is tapped without a change here.
        foreach (var card in Hub.sceneRef.upgradeView.upgradeGroupList)
        {
            Game.Wait(0.4f);
            Game.Tap(card.button);
        }
        Shot("all-upgrades-bought");
    }
}
