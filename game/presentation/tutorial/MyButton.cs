/*
 * Adds up the time of a press in Update and shows it on the radial image until the skip is due.
 * SkipTutorial then clears what is running and hands IntroCutScene3 to the fade, which ends the
 * intro. Any press or release starts the count again from zero.
 */
namespace Pellowick.Game;

/// <summary>Skips the intro once it has been held for a second.</summary>
public sealed class MyButton : Component, IPressHandler
{
    private const float SecondsToSkip = 1;
    private const float fillSpeed = 1;

    public required FillableGraphic radialImage { get; init; }
    public bool isPressed { get; private set; }
    public float holdTime { get; private set; }

    public void OnPointerDown(Pointer pointer) => Restart(pressed: true);

    public void OnPointerUp(Pointer pointer) => Restart(pressed: false);

    /// <summary>Runs in the dark of the skip's fade.</summary>
    public static void IntroCutScene3()
    {
        TutorialMasking.Current.DisableAllInteraction();
        // Checked first so that a page the player already has is not added twice.
        if (SaveManager.GetDiary(TutorialManager.IntroDiaryPage) is null)
            SaveManager.AddDiary(TutorialManager.IntroDiaryPage);
        TutorialManager.Current.EndIntro();
    }

    protected override void Update()
    {
        if (!isPressed)
            return;
        holdTime += Time.Delta;
        radialImage.FillAmount = holdTime * fillSpeed;
        if (holdTime < SecondsToSkip)
            return;
        SkipTutorial();
        // Ends the count without a release, so one long press skips only once.
        isPressed = false;
    }

    private static void SkipTutorial()
    {
        var hub = GameManager.Current;
        // Comes before the fade, so that it cannot cancel a tween the fade starts.
        Tween.CancelAll();
        hub.sceneRef.diaryPopUpView.Object.Hide();
        hub.sceneRef.darkFadeTransition.StopRoutines();
        hub.FadeThroughBlack(IntroCutScene3);
    }

    private void Restart(bool pressed) => (isPressed, holdTime, radialImage.FillAmount) = (pressed, 0, 0);
}
