namespace Pellowick.Game;

/// <summary>Opens an event's poster, or leads back out of its level.</summary>
public sealed class EventLocationButton : Component
{
    public required string eventSceneName { get; init; }
    public required SceneObject eventPoster { get; init; }

    public void ButtonClicked()
    {
        if (SceneController.instance?.Object.Scene?.Name != eventSceneName)
        {
            eventPoster.Show();
            return;
        }
        GameManager.Current.OnEnterCity(SaveManager.data.currentCity, SaveManager.data.currentLocation);
    }
}
