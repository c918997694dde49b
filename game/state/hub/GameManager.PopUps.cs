namespace Pellowick.Game;

public sealed partial class GameManager
{
    private readonly Queue<Action> popUpQueue = [];
    private bool isRunningPopUp;
    private long frameOfLastPopUp = -1;

    /// <summary>The modal flag: while a view is open, the world takes no taps and pop-ups wait.</summary>
    public bool UIOpened { get; set; }

    public void SetUIOpen()
    {
        Log.Info("SetUIOpen");
        UIOpened = true;
    }

    /// <summary>Clears the modal flag, unless a view beneath holds it or a queued pop-up takes it over.</summary>
    public void SetUIClose()
    {
        if (!HoldsModalFlag)
            ShowNextPopUp();
    }

    /// <summary>
    /// Runs the action once no view is open. It must set the modal flag if it opens something:
    /// otherwise it counts as over, and the queue moves on.
    /// </summary>
    public void QueuePopUp(Action action)
    {
        popUpQueue.Enqueue(action);
        ResumePopUps();
    }

    /// <summary>Lets in what is queued, unless a view is open.</summary>
    public void ResumePopUps()
    {
        if (!UIOpened && !isRunningPopUp)
            RunPopUpsUntilOneOpens();
    }

    public void ShowNextPopUp()
    {
        // Many views report their closing twice. The second report must not dismiss the pop-up that the first let in.
        if (Time.Frame == frameOfLastPopUp)
            return;
        UIOpened = false;
        if (!isRunningPopUp)
            RunPopUpsUntilOneOpens();
        UIOpened |= HoldsModalFlag;
    }

    public void OnPopUpClosed() => ShowNextPopUp();

    public void DisableMainCanvasRaycaster() => sceneRef.mainCanvas.TakesInput = false;

    public void EnableMainCanvasRaycaster() => sceneRef.mainCanvas.TakesInput = true;

    public void DisablePopUpCanvasRaycaster() => sceneRef.popUpCanvas.TakesInput = false;

    public void EnablePopUpCanvasRaycaster() => sceneRef.popUpCanvas.TakesInput = true;

    /// <summary>
    /// A pop-up that opens nothing, such as a diary page owned since it was queued, lets the next one in. Left holding
    /// the modal flag, it would keep every tap off the world with nothing on screen to close.
    /// </summary>
    private void RunPopUpsUntilOneOpens()
    {
        isRunningPopUp = true;
        try
        {
            while (!UIOpened && !TutorialManager.IsLeading && popUpQueue.TryDequeue(out var popUp))
                popUp();
        }
        finally
        {
            isRunningPopUp = false;
        }
        if (UIOpened)
            frameOfLastPopUp = Time.Frame;
    }
}
