namespace Pellowick.Journeys;

/// <summary>What the journeys of cards and level events share.</summary>
public abstract class BoostJourney : Journey
{
    protected static GameManager Hub => GameManager.Current;
    protected static LevelManager Level => LevelManager.Current;
    protected static CollectionView.CollectionData Perks => Hub.sceneRef.collectionView.collectionData;

    protected static int CardsHeld(SaveManager.Data save) => save.AdsCardSave.Sum(held => held.qty);

    protected void StartAt(string location, Action<SaveManager.Data>? change = null, float share = 0.3f) =>
        Start(save =>
        {
            save.Furnish(LocationPlan.Load(location), share);
            change?.Invoke(save);
        });

    protected void WaitForArrival(string location)
    {
        Game.WaitUntil(() => LevelManager.instance?.Object.Scene?.Name == location && !Hub.isPaused);
        Game.Wait(1);
    }

    protected void TravelTo(int location)
    {
        Game.Tap("MapTab");
        Game.Tap($"Btn {location}");
        WaitForArrival($"0-{location}");
    }
}
