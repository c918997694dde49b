namespace Pellowick.Game;

/// <summary>A city's fishing button on the world map.</summary>
public sealed class FishMapButtonView : Component
{
    public required MapButtonView mapButtonView { get; init; }

    public required SceneObject fishButtonObj { get; init; }

    public required Button fishButton { get; init; }

    public static int GetCurrentCity(int currentLocation) => Helpers.GetIntForCityCheck(currentLocation);

    /// <summary>Shows the button, if the player has come as far as its city.</summary>
    public void ShowAll()
    {
        if (GetCurrentCity(SaveManager.data.levelAttribute[^1].location) >= mapButtonView.cityIdx)
            ForceShowAll();
    }

    public void ForceShowAll() => fishButton.Interactable = fishButtonObj.Active = true;

    public void HideAll() => fishButton.Interactable = fishButtonObj.Active = false;

    public void AssignReference() => fishButtonObj.Name = $"{(Cities)mapButtonView.cityIdx}-FishBtnObj";

    public void GoFishing()
    {
        if (GameManager.instance?.sceneRef is not { } views)
            return;
        views.fishMiniGame.GetFishList(mapButtonView.cityIdx);
        views.fishButtonTracker.UseEnergy();
    }

    protected override void OnCreate() =>
        fishButton.Clicked.AddListener(() =>
        {
            // The map follows the finger, so a pan ends on the very button that it began on.
            if (SceneController.instance is not { hasDragged: true })
                GoFishing();
        });
}
