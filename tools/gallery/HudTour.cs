namespace Pellowick.Tools;

internal sealed class HudTour : Tour
{
    protected override void Walk()
    {
        Start(save =>
        {
            save.Reach(4);
            save.carrot = Carrot.Of(12_480);
            save.goldCarrot = 35;
            save.premiumData.hasNoAds = true;
        });
        Game.Tap("MenuButton");
        Shot("bars");

        Game.Tap("DoubleTime");
        GameManager.Current.curBonusCarrotTime = float.MaxValue;
        GameManager.Current.GetRewardGoldCarrot(25);
        Shot("offers-and-toast");

        Game.Tap("Minimize");
        Game.Tap("FoldButtons");
        Shot("folded");
        Game.Tap("Minimize");
        Game.Tap("UnfoldButtons");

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
        Game.Tap("CloseTravelBag");

        Game.Wait(1);
        Game.Back();
        Shot("exit-prompt");
        Game.Tap("Stay");

        GameManager.Current.sceneRef.newspaperView.OnOpen();
        Shot("newspaper", afterSeconds: 1.2f);
    }
}
