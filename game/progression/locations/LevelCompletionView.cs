/*
 * Fills the pop-up for the finished location and decides where its button leads. Init runs on each
 * opening, before the base class opens the view, and picks one of three cases: another location in
 * this city, a full city with an open one after it, or nowhere further. The first two share the
 * button's action and the last two share the look, so layout and listener are chosen separately.
 */
namespace Pellowick.Game;

/// <summary>Celebrates a finished location and leads on: to the next one, the next city, or the end of the road.</summary>
public sealed class LevelCompletionView : LocationPopUp
{
    /// <summary>
    /// Indexes both title and button, whose wordings must stand in this order.
    /// </summary>
    private const int NextLocationWording = 0;
    private const int EndOfCityWording = 1;

    private static readonly Vector2 BesideNext = new(-195, -29);
    private static readonly Vector2 Alone = new(0, -29);

    public required Label curLocationTMP { get; init; }
    public required Image curLocationSprite { get; init; }
    public required SceneObject curLocationGroup { get; init; }
    public required Label nextLocationTMP { get; init; }
    public required Image nextLocationSprite { get; init; }
    public required SceneObject nextLocationGroup { get; init; }
    public required Label titleTMP { get; init; }
    public required Label buttonTMP { get; init; }

    /// <summary>The wordings for moving on and for the end of a city.</summary>
    public required IReadOnlyList<StringT> title { get; init; }

    /// <inheritdoc cref="title"/>
    public required IReadOnlyList<StringT> button { get; init; }
    public required Button completed { get; init; }
    public required Label goldCarrotTMP { get; init; }

    public override void Init()
    {
        // For a location that the table lacks, neither texts nor button are touched.
        if (FinishedLevel() is not { } level)
            return;
        completed.Interactable = true;
        curLocationTMP.Localize(level.locationName);
        curLocationSprite.Sprite = level.locationSprite;
        goldCarrotTMP.Text = $"{level.goldCarrotReward}";

        // Null once the index passes the city's last location, which is what leads to the cases
        // below.
        if (NextInCity is { } next)
        {
            Log.Info("location is not the final location of this city");
            ShowNextLevelSetup(next);
            // Replaced, not added: Init runs on each opening, and added listeners would pile up
            // and fire together on one click.
            completed.Clicked.ReplaceListeners(Hub.StageGoToNextLevel);
        }
        else if (NextIndex == LocationData.LocationsPerCity && IsNextCityAvailable)
        {
            Log.Info("location is the final location of this city");
            ShowMaxedCitySetup();
            completed.Clicked.ReplaceListeners(Hub.StageGoToNextLevel);
        }
        else
        {
            Log.Info("is at maxed city and maxed location");
            ShowMaxedCitySetup();
            // Also reached when the city's list in the table ends before LocationsPerCity, even if
            // the next city is available.
            completed.Clicked.ReplaceListeners(FinishTheLastCity);
        }
        PlayFanfare();
    }

    public void ShowNextLevelSetup(LevelData next)
    {
        nextLocationTMP.Localize(next.locationName);
        nextLocationSprite.Sprite = next.locationSprite;
        nextLocationGroup.Show();
        Lay(BesideNext, NextLocationWording);
    }

    public void ShowMaxedCitySetup()
    {
        nextLocationGroup.Hide();
        Lay(Alone, EndOfCityWording);
    }

    private void Lay(Vector2 currentAt, int wording)
    {
        curLocationGroup.LocalPosition = currentAt;
        titleTMP.Localize(title[wording]);
        buttonTMP.Localize(button[wording]);
    }

    private void FinishTheLastCity()
    {
        // This pop-up is closed before the hub stages what follows.
        OnClose();
        Hub.StageMaxedCityAndLocation();
    }
}
