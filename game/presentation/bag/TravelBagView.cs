namespace Pellowick.Game;

/// <summary>The bag that holds the map and the books. What is picked opens once the bag has shut.</summary>
public sealed class TravelBagView : Component
{
    public required Animator animator { get; init; }

    /// <summary>Keeps taps from what lies behind the open bag.</summary>
    public required CanvasGroup raycastBlockImage { get; init; }

    /// <summary>The shut bag, which the animations swap for the open <see cref="mainObj"/> and back.</summary>
    public required SceneObject bagAnimatorSprite { get; init; }
    public required SceneObject mainObj { get; init; }

    public required SceneObject diaryLogNotification { get; init; }
    public required SceneObject fishLog { get; init; }
    public required SceneObject bugLog { get; init; }

    /// <summary>Raised by the closing animation that follows a pick.</summary>
    private Signal ShutAfterPick => animator.Object.Require<AnimationEventHandler>().eventHandlerAction2;

    public void OnOpen()
    {
        PlayFromShut("OpenTravelBag", blocksTaps: true);
        fishLog.Active = SaveManager.data.levelAttribute.Count > 3;
        bugLog.Active = SaveManager.data.levelAttribute.Count > 4;
    }

    public void OnClose() => PlayFromShut("CloseTravelBag", blocksTaps: false);

    public void OnCloseWithAction() => PlayFromShut("CloseTravelBagWithAction", blocksTaps: false);

    public void OnButtonPressed(TravelBagButton.BagButtonType type)
    {
        Log.Info($"Travel Bag Button Pressed: {type}");
        if (type == TravelBagButton.BagButtonType.None)
            return;
        ShutAfterPick.ClearListeners();

        // Through the queue, because a pop-up or the exit prompt can open while the bag is shutting.
        if (OpenerOf(type, GameManager.Current) is { } open)
            ShutAfterPick.AddListener(() => GameManager.Current.QueuePopUp(open));
        GameManager.Current.CloseTravelBag(withAction: true);
    }

    private static Action? OpenerOf(TravelBagButton.BagButtonType type, GameManager hub) =>
        type switch
        {
            TravelBagButton.BagButtonType.Travel => hub.OpenMapToggle,
            TravelBagButton.BagButtonType.DiaryLog => hub.OpenDiaryLogToggle,
            TravelBagButton.BagButtonType.AchievementLog => hub.OpenAchievementToggle,
            TravelBagButton.BagButtonType.FishLog => hub.OpenFishLogToggle,
            TravelBagButton.BagButtonType.BugLog => hub.OpenBugLogToggle,
            TravelBagButton.BagButtonType.GachaponLog => hub.OpenGachaponLogToggle,
            _ => null,
        };

    private void PlayFromShut(string state, bool blocksTaps)
    {
        raycastBlockImage.BlocksInput = blocksTaps;
        bagAnimatorSprite.Show();
        mainObj.Hide();
        animator.Play(state);
    }
}
