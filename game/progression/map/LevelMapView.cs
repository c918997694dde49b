namespace Pellowick.Game;

/// <summary>One map, of a city or of the world. It marks its buttons from the save.</summary>
public sealed class LevelMapView : Component
{
    /// <summary>How far the camera may pan over this map.</summary>
    public required BoxCollider border { get; init; }
    public required IReadOnlyList<MapButtonView> mapButtonList { get; init; }

    /// <summary>The signpost where a city's road leaves for the next city.</summary>
    public MapButtonView? Signpost { get; init; }

    private static int Reached => SaveManager.data.levelAttribute.Count;
    private static int Current => SaveManager.data.currentLocation;

    public MapButtonView GetMapButton(int index) => mapButtonList[index];

    public void SetupLevelMap()
    {
        foreach (var place in mapButtonList)
        {
            var location = place.locationIdx;
            place.Mark(
                title: location < Reached,
                completed: location < Reached - 1,
                hand: location == Reached - 1,
                pello: location == Current
            );
        }
        if (Signpost is not { } signpost)
            return;
        var leadsOn = signpost.locationIdx < Reached;
        signpost.button.Interactable = leadsOn;
        signpost.Mark(
            title: leadsOn,
            completed: false,
            hand: signpost.locationIdx == Reached - 1,
            pello: false
        );
    }

    public void SetupWorldMap()
    {
        foreach (var (city, place) in mapButtonList.Index())
        {
            var isOpen = Reached >= city * LocationData.LocationsPerCity;
            var isDone = Reached >= (city + 1) * LocationData.LocationsPerCity;
            (place.button.Interactable, place.image.BlocksInput) = (isOpen, true);
            place.Mark(
                title: isOpen,
                completed: isDone,
                hand: isOpen && !isDone,
                pello: city == Helpers.GetIntForCityCheck(Current)
            );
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
}
