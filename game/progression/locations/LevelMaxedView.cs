/*
 * Chooses between two panels, one for a new area and one for the end of the road, and binds the
 * button of the one it shows. Init decides this afresh from the save on each opening; only the new
 * area's button leads on, while the other closes the view.
 */
namespace Pellowick.Game;

/// <summary>Tells the player that the road ends here, or that it has been extended.</summary>
public sealed class LevelMaxedView : LocationPopUp
{
    public required SceneObject maxedObj { get; init; }
    public required Button maxedBtn { get; init; }
    public required SceneObject newAreaObj { get; init; }
    public required Button newAreaBtn { get; init; }
    public required Label newlocationTMP { get; init; }
    public required Image newLocationIcon { get; init; }

    public override void Init()
    {
        if (FinishedLevel() is null)
            return;
        Log.Info($"curIndex: {NextIndex - 1}, nextIndex: {NextIndex}");
        // With 7 locations to a city this holds at index 5, when the next is index 6, the last
        // one. The next city must be available and the next location in the table; otherwise the
        // end is shown.
        if (NextIndex == LocationData.LocationsPerCity - 1 && IsNextCityAvailable && NextInCity is { } next)
        {
            Log.Info("next area is available!");
            SetNewArea();
            newlocationTMP.Localize(next.locationName);
            newLocationIcon.Sprite = next.locationSprite;
            newAreaBtn.Clicked.ReplaceListeners(Hub.StageGoToNextLevel);
            PlayFanfare();
        }
        else
        {
            Log.Info("at maxed area can't proceed");
            SetMaxed();
            maxedBtn.Clicked.ReplaceListeners(Dismiss);
        }
    }

    public void SetNewArea() => (newAreaObj.Active, maxedObj.Active) = (true, false);

    public void SetMaxed() => (newAreaObj.Active, maxedObj.Active) = (false, true);

    private void Dismiss()
    {
        OnClose();
        Helpers.hasShownCompletion = true;
    }
}
