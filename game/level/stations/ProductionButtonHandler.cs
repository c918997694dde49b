/*
 * A press disables camera panning and starts a routine that buys one upgrade at once and further
 * ones at shrinking intervals. The routine ends when the finger lifts, the station goes inactive
 * or an upgrade is refused.
 */
namespace Pellowick.Game;

/// <summary>The upgrade button, which repeats while it is held, faster and faster.</summary>
public sealed class ProductionButtonHandler : ScaleFeedback, IPressHandler
{
    private const float holdTimeMax = 1;
    private const float initialMultiplier = 1;
    private const float multiplierIncreaseRate = 2.5f;
    private const float maxMultiplier = 17.5f;

    private Routine? repeating;

    public required Production production { get; init; }
    public bool isPressed { get; private set; }

    public void OnPointerDown(Pointer pointer)
    {
        isPressed = true;
        SceneController.instance?.DisablePanCamera();
        repeating = StartRoutine(Repeat());
    }

    public void OnPointerUp(Pointer pointer)
    {
        isPressed = false;
        SceneController.instance?.EnablePanCamera();
        repeating?.Stop();
    }

    public void OnButtonInput() => Squash(to: 0.85f);

    private IEnumerable<Wait> Repeat()
    {
        // Starting full makes the first pass buy without waiting, so a short tap gives one
        // upgrade.
        var holdTime = holdTimeMax;
        var currentMultiplier = initialMultiplier;

        // An upgrade can bring up a lesson or the newspaper, which closes the panel under the finger.
        while (isPressed && production._isActive)
        {
            if (holdTime >= holdTimeMax)
            {
                holdTime = 0;
                // Raised before the wait, so the first pause already runs 3.5 times as fast. The
                // test precedes the step, so 16 still grows, to 18.5.
                if (currentMultiplier < maxMultiplier)
                    currentMultiplier += multiplierIncreaseRate;
                isPressed = production.UpgradeProduction(OnButtonInput);
            }
            holdTime += Time.Delta * currentMultiplier;
            yield return Wait.Frame;
        }
    }
}
