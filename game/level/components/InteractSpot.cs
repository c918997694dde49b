/*
 * Carries out what a tap on a world object does, chosen by interactableType. Interact first checks
 * that the diary tutorial is done and that no view is open, then raises action, starts a random
 * dialogue or plays a sound. OnCreate ties SecondAction to action when secondAction is set.
 */
namespace Pellowick.Game;

/// <summary>Makes a thing in the world tappable. Its object needs a collider and the tag "InteractSpot".</summary>
public sealed class InteractSpot : Component
{
    /// <summary>
    /// None and Bug have no case in Interact, so a tap on them passes the checks and does nothing
    /// more.
    /// </summary>
    public enum InteractableType
    {
        None,
        Bug,
        Fish,
        NPC,
        Action,
    }

    public required InteractableType interactableType { get; init; }
    public Signal action { get; init; } = new();

    /// <summary>Chains <see cref="SecondAction"/> after <see cref="action"/>.</summary>
    public bool secondAction { get; init; }
    public Signal SecondAction { get; init; } = new();

    public InteractableType GetInteractableType() => interactableType;

    public void GetDiary(int diaryNum) => GameManager.Current.GetDiaryPopUp(diaryNum);

    public void Interact()
    {
        if (!SaveManager.data.tutorialData.diaryTut)
        {
            Log.Info("tapped a bug spot, but tutorial not completed");
            return;
        }
        if (GameManager.Current.UIOpened)
            return;
        switch (interactableType)
        {
            case InteractableType.Action:
                action.Invoke();
                break;
            // While a dialogue is shown no case matches, so the tap is ignored.
            case InteractableType.NPC when !GameManager.Current.sceneRef.dialogueController.Object.IsShown:
                GameManager.Current.SetUIOpen();
                GameManager.HideSelectedStation();
                // A spot of this type needs an NPC component on the same object.
                Object.Require<NPC>().RunRandomDialogue();
                GameManager.Current.CountForDailyTasks(DailyTaskData.Data.TaskType.TalkWithCharacter);
                break;
            case InteractableType.Fish:
                AudioManager.instance?.PlaySFX("UIBob");
                break;
        }
    }

    protected override void OnCreate()
    {
        // Added as a listener, so SecondAction follows whenever action is raised, by Interact or
        // by other code.
        if (secondAction)
            action.AddListener(OnFirstEventCompleted);
    }

    private void OnFirstEventCompleted() => SecondAction.Invoke();
}
