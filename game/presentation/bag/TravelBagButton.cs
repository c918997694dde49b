/*
 * Passes its kind to the travel bag when its button is clicked. The bag is looked up at the click,
 * so it need not exist when the listener is added.
 */
namespace Pellowick.Game;

/// <summary>One thing in the travel bag.</summary>
public sealed class TravelBagButton : Component
{
    public enum BagButtonType
    {
        None,
        FishLog,
        BugLog,
        DiaryLog,
        Travel,
        GachaponLog,
        AchievementLog,
    }

    public required BagButtonType bagButtonType { get; init; }
    public required Button button { get; init; }

    protected override void OnCreate() =>
        button.Clicked.AddListener(() =>
            GameManager.Current.sceneRef.travelBagView.OnButtonPressed(bagButtonType)
        );
}
