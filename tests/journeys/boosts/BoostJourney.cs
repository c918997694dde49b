/*
 * Shares deck counting and travel between the card and event journeys; TravelTo taps the map, then
 * waits until the scene has changed and is unpaused.
 */
namespace Pellowick.Journeys;

/// <summary>What the journeys of cards and level events share.</summary>
public abstract class BoostJourney : Journey
{
    protected static CollectionView.CollectionData Perks => Hub.sceneRef.collectionView.collectionData;

    /// <summary>
    /// Sums quantities, so an entry with qty 2 counts as two.
    /// </summary>
    protected static int CardsHeld(SaveManager.Data save) => save.AdsCardSave.Sum(held => held.qty);

    protected void WaitForArrival(string location)
    {
        Game.WaitUntil(() => LevelManager.instance?.Object.Scene?.Name == location && !Hub.isPaused);
        Game.Wait(1);
    }

    protected void TravelTo(int location)
    {
        Game.TapOnMap($"Btn {location}");
        WaitForArrival($"0-{location}");
    }
}
