namespace Pellowick.Game;

/// <summary>A peek at a location that the player has yet to reach.</summary>
public sealed class MapPromptView : ProgressionView
{
    public required Label areaTitleTMP { get; init; }
    public required Label levelTitleTMP { get; init; }
    public required Label levelDescriptionTMP { get; init; }
    public required Image levelIcon { get; init; }

    /// <summary>A slot for the dish of each station.</summary>
    public required IReadOnlyList<Image> menuGroupList { get; init; }

    public void Preview(MapButtonView place)
    {
        var table = Hub.gameData.locationData;
        if (table.LevelAt(place.cityIdx, place.locationIdx) is not { } level)
            return;
        areaTitleTMP.Localize(table.data[place.cityIdx].cityName);
        levelTitleTMP.Localize(level.locationName);
        levelDescriptionTMP.Localize(level.locationDescription);
        levelIcon.Sprite = level.locationSprite;
        menuGroupList.ShowMenuOf(level);
        OnOpen();
    }
}
