namespace Pellowick.Journeys;

/// <summary>What the journeys through the progression screens share.</summary>
public abstract class ProgressionJourney : Journey
{
    protected static GameManager Hub => GameManager.Current;

    /// <summary>Nothing holds the modal flag, and a station answers a tap.</summary>
    protected void AssertTheWorldTakesTaps()
    {
        Game.Wait(1);
        Assert.False(Hub.UIOpened);
        Game.Tap("Station0");
        Assert.NotNull(LevelManager.Current.GetSelectedProduction());
    }

    protected void OpenFromMenu(string button)
    {
        Game.Wait(1);
        if (!Game.Sees(button))
            Game.Tap("MenuButton");
        Game.Tap(button);
    }

    protected void OpenFromBag(string entry)
    {
        Game.Wait(1);
        Game.Tap("BagTab");
        Game.Tap(entry);
        Game.Wait(1);
    }
}
