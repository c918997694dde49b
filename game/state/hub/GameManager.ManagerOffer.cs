/*
 * Times the manager's button and a running hire, which take turns: while a hire runs, only its
 * clock advances, and the button's clock stands still. CheckManagerButton adds Time.Delta on each
 * call, so it is meant to run once a frame.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    private const float hiredDurationMax = 120;
    private const float ManagerButtonStaysSeconds = 15;
    private const float ManagerButtonAwaySeconds = 120;
    private const int ManagerButtonPercent = 31;

    public bool hasManagerButton { get; private set; }
    public float curManagerTime { get; set; }
    public float curManagerTimeMax { get; private set; } = 30;

    /// <summary>A hire is running. Once it has run out, the manager leaves after finishing a job.</summary>
    public bool hasHiredManager { get; set; }
    public float hiredTimeElapsed { get; set; }

    /// <summary>The manager who was hired last, or -1.</summary>
    public int managerIndex { get; set; } = -1;

    public void CheckManagerButton()
    {
        if (hasHiredManager)
            CountHire();
        else if (Chapters.decoTut && !TutorialMasking.BlocksInput)
            CycleManagerButton();
    }

    private void CountHire()
    {
        hiredTimeElapsed += Time.Delta;
        // Clearing the button's clock too makes the next change of the button wait a full
        // curManagerTimeMax after the hire.
        if (hiredTimeElapsed >= hiredDurationMax)
            (hiredTimeElapsed, curManagerTime, hasHiredManager) = (0, 0, false);
    }

    private void CycleManagerButton()
    {
        curManagerTime += Time.Delta;
        if (curManagerTime < curManagerTimeMax)
            return;
        curManagerTime = 0;
        // Only showing needs luck: rolls 0 to 30 pass, 31 in 100. A failed roll keeps the current
        // wait, so the first tries come 30 seconds apart and later ones 120.
        if (!hasManagerButton && Rng.Range(0, 100) >= ManagerButtonPercent)
            return;
        hasManagerButton = !hasManagerButton;
        curManagerTimeMax = hasManagerButton ? ManagerButtonStaysSeconds : ManagerButtonAwaySeconds;
        sceneRef.UIMenuView.ToggleManagerButton(hasManagerButton);
    }
}
