/*
 * Fills the introduction of a location from the table and binds its button to begin play. Unlike
 * the pop-ups for a finished location, it takes the place from LevelManager and not from the
 * save's record.
 */
namespace Pellowick.Game;

/// <summary>Introduces a location on the first visit. Its button begins play there.</summary>
public sealed class LevelRevealView : LocationPopUp
{
    public required Label areaTMP { get; init; }
    public required Label locationTMP { get; init; }
    public required Label locationDescriptionTMP { get; init; }
    public required Image locationSprite { get; init; }
    public required IReadOnlyList<Image> menuSpriteList { get; init; }
    public required Label goldCarrotTMP { get; init; }
    public required Button button { get; init; }

    public override void Init()
    {
        var (city, location) = (LevelManager.Current.currentCity, LevelManager.Current.currentLevel);
        Log.Info($"Showing new level menu and unlockables, area: {city}, level: {location}");
        Hub.sceneRef.UITopView.SetCarrotFirst();
        Hub.sceneRef.UITopView.baseCarrot.Show();
        // The top bar has been set by now, so that happens even for a location that the table
        // lacks.
        if (Table.LevelAt(city, location) is not { } level)
            return;

        // Indexing is sound here, since LevelAt found a level and so the city exists.
        areaTMP.Localize(Table.data[city].cityName);
        locationTMP.Localize(level.locationName);
        locationDescriptionTMP.Localize(level.locationDescription);
        goldCarrotTMP.Text = $"{level.goldCarrotReward}";
        locationSprite.Sprite = level.locationSprite;
        menuSpriteList.ShowMenuOf(level);
        button.Clicked.ReplaceListeners(Hub.CompletedGoToNextLevel);
        PlayFanfare();
    }
}
