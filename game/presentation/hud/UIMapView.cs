namespace Pellowick.Game;

/// <summary>The header over the maps: the city's name, and the buttons that each map needs.</summary>
public sealed class UIMapView : Component
{
    public required SceneObject animatorObject { get; init; }
    public required SceneObject headerObject { get; init; }
    public required Label headerTMP { get; init; }
    public required SceneObject worldBackButton { get; init; }
    public required SceneObject levelBackButton { get; init; }
    public required SceneObject fishBackButton { get; init; }
    public required SceneObject worldMapButton { get; init; }
    public required SceneObject returnLatestButton { get; init; }

    public void OnOpen() => animatorObject.Show();

    public void OnClose() => animatorObject.Hide();

    /// <summary>
    /// The world map shows only its back button. Its own button would stand beside it and do the same, since it
    /// toggles the map that is already open.
    /// </summary>
    public void ShowWorldMapMenu() => ShowOnly(worldBackButton);

    public void ShowLevelMapMenu()
    {
        ShowOnly(headerObject, levelBackButton, worldMapButton);
        var isAway = GameManager.Current.isAwayFromLevel;
        Log.Info($"GameManager.instance.isAwayFromLevel: {isAway}");
        returnLatestButton.Active = isAway;
    }

    public void ShowFishMapMenu() => ShowOnly(fishBackButton);

    public void ShowHeader() => headerObject.Show();

    public void HideHeader() => headerObject.Hide();

    /// <summary>Where the header and its buttons are drawn, in screen pixels.</summary>
    public List<Rect> CoveredAreas() =>
        [
            .. animatorObject
                .GetAll<Graphic>()
                .Where(graphic => graphic.IsRunning && graphic.Object.IsShown)
                .Select(graphic => graphic.Object.Bounds),
        ];

    public void SetLevelHeader(string text)
    {
        LocalizationController.instance?.SwitchFont(headerTMP);
        headerTMP.Text = text;
    }

    private void ShowOnly(params SceneObject[] wanted)
    {
        SceneObject[] all =
        [
            headerObject,
            worldBackButton,
            levelBackButton,
            fishBackButton,
            worldMapButton,
            returnLatestButton,
        ];
        foreach (var part in all)
            part.Active = wanted.Contains(part);
    }
}
