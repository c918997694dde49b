namespace Pellowick.Game;

/// <summary>One map, of a city or of the world. It marks its buttons from the save.</summary>
public sealed class LevelMapView : Component
{
    /// <summary>How far the camera may pan over this map.</summary>
    public required BoxCollider border { get; init; }
    public required IReadOnlyList<MapButtonView> mapButtonList { get; init; }

    /// <summary>The signpost where a city's road leaves for the next city.</summary>
    public MapButtonView? Signpost { get; init; }

    /// <summary>Oskel's stall, which follows the player from city to city.</summary>
    public MapButtonView? shopButton { get; init; }

    /// <summary>
    /// How far the ground is painted beyond the border, in world units: room for the view to bring the names at
    /// either end out from under the header.
    /// </summary>
    public float GroundBeyondBorder { get; init; }

    private static int Reached => SaveManager.data.levelAttribute.Count;
    private static int Current => SaveManager.data.currentLocation;

    public MapButtonView GetMapButton(int index) => mapButtonList[index];

    /// <summary>
    /// Where the plates that carry the map's words stand, in world units; where nothing carries them, the words
    /// themselves.
    /// </summary>
    public IEnumerable<Rect> ShownNames() =>
        Object
            .GetAll<Label>()
            .Where(label => label is { IsRunning: true, Text.Length: > 0 } && label.Object.IsShown)
            .Select(label =>
                label.Object.Parent is { } plate && plate.Get<Graphic>() is not null
                    ? plate.Bounds
                    : label.InkRect.Transformed(label.Object.WorldMatrix)
            );

    public void SetupLevelMap()
    {
        foreach (var place in mapButtonList)
            Mark(
                place,
                isOpen: place.locationIdx < Reached,
                isDone: place.locationIdx < Reached - 1,
                isHere: place.locationIdx == Current
            );
        shopButton?.Object.Active =
            SaveManager.data.tutorialData.homeTut && shopButton.cityIdx == SaveManager.data.currentCity;
        if (Signpost is not { } signpost)
            return;
        signpost.button.Interactable = signpost.locationIdx < Reached;
        Mark(
            signpost,
            signpost.button.Interactable,
            isDone: signpost.locationIdx < Reached - 1,
            isHere: false
        );
        signpost.HideLevelCompleted();
    }

    public void SetupWorldMap()
    {
        foreach (var (city, place) in mapButtonList.Index())
        {
            var isOpen = Reached >= city * LocationData.LocationsPerCity;
            var isDone = Reached >= (city + 1) * LocationData.LocationsPerCity;
            (place.button.Interactable, place.image.BlocksInput) = (isOpen, true);
            Mark(place, isOpen, isDone, isHere: city == Helpers.GetIntForCityCheck(Current));
        }
    }

    public void HideAllPelloMapButton()
    {
        foreach (var place in mapButtonList)
            place.HidePello();
    }

    public void HideAllHandMapButton()
    {
        foreach (var place in mapButtonList)
            place.HideHand();
    }

    private static void Mark(MapButtonView place, bool isOpen, bool isDone, bool isHere)
    {
        place.HideAll();
        if (isOpen)
            place.ShowLevelTitle();
        if (isDone)
            place.ShowLevelCompleted();
        else if (isOpen)
            place.ShowHand();
        if (isHere)
            place.ShowPello();
    }
}
