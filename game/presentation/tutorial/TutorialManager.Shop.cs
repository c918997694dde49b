using static Pellowick.Game.TutorialTargets;

namespace Pellowick.Game;

// The trip to Oskel's market: over the map, to his stall, and back with a first piece of furniture.
public sealed partial class TutorialManager
{
    private const int ShopLocation = 1;
    private const int OskelsLines = 3;
    private const float SecondsPerLine = 3;

    private GraphicRaycasterGroup MarketCanvases => Stage.Object.Require<GraphicRaycasterGroup>();

    public void ShopTutorial1() =>
        PointAt(
            UI.MapTab,
            () =>
            {
                Hub.OpenMap();
                After(SecondsToOpenMap, ShopTutorial2);
            }
        );

    private void ShopTutorial()
    {
        UnfoldBar();
        Pause(SecondsBeforeDialogue, Narrator.StartDialogueFromHere);
    }

    private void ShopTutorial2() =>
        PointOnTheMap(
            UI.Market,
            () =>
            {
                // The stall is stocked afresh, in case the player has been there and bought the lesson's piece.
                Record.shopSaves.RemoveAll(stall => (int)stall.city == Record.currentCity);
                Hub.OnEnterMapShopPressed();
                StartRoutine(ShopTutorial3());
            }
        );

    private IEnumerable<Wait> ShopTutorial3()
    {
        yield return Wait.Until(() => !Hub.isPaused);
        BlockInput();
        MarketCanvases.DisableAll();
        var oskel = Stage.targetObject[Market.Oskel].Require<TOskelController>();
        yield return Wait.Seconds(1);
        for (var line = 0; line < OskelsLines; line++)
        {
            oskel.ShowDialog(line);
            yield return Wait.Seconds(SecondsPerLine);
        }
        oskel.HideDialog();
        PointInTheWorld(
            Market.Offer,
            () =>
            {
                MakeUpThePrice();
                Stage.Raise(MarketEvent.ChooseOffer);
                ShopTutorial4();
            }
        );
    }

    private void ShopTutorial4()
    {
        MoveTutorialFocusCanvasUI(Stage.Target(Market.BuyButton));
        Arm(
            uiNextButton,
            () =>
            {
                Chapters.shopTut = Chapters.decoTut = true;
                Stage.Raise(MarketEvent.Buy);
                MarketCanvases.EnableAll();
                Hub.OnEnterCity(0, ShopLocation);
                Save();
                Finish();
            }
        );
    }

    /// <summary>The player is told to buy the piece, and so must be able to.</summary>
    private static void MakeUpThePrice()
    {
        var price = Hub.gameData.furnitureData.data[ShopSceneManager.TutorialFurniture].price;
        if (price > Record.goldCarrot)
            Hub.OnAddGoldCarrot(price - Record.goldCarrot);
    }
}
