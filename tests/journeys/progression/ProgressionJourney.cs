namespace Pellowick.Journeys;

/// <summary>What the journeys through the progression screens share.</summary>
public abstract class ProgressionJourney : Journey
{
    /// <summary>Nothing holds the modal flag, and a station answers a tap.</summary>
    protected void AssertTheWorldTakesTaps()
    {
        Game.Wait(1);
        Assert.False(Hub.UIOpened);
        Game.Tap("Station0");
        Assert.NotNull(Level.GetSelectedProduction());
    }

    /// <summary>Taps through every pack that comes up, and counts the cards gained.</summary>
    protected int OpenCardPacks()
    {
        var before = Save.AdsCardSave.Sum(card => card.qty);
        var opener = Hub.sceneRef.adsCampaignCard;
        while (Game.TryWaitUntil(() => opener.readyToOpen && opener._packObj.IsShown, seconds: 4))
            Game.Tap("OpenPack");
        return StoredSave!.AdsCardSave.Sum(card => card.qty) - before;
    }

    protected void OpenFromBag(string entry)
    {
        Game.Wait(1);
        Game.Tap("BagTab");
        Game.Tap(entry);
        Game.Wait(1);
    }
}
