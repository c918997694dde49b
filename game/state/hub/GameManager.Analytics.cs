namespace Pellowick.Game;

public sealed partial class GameManager
{
    private const int LongestStepName = 39;

    /// <summary>Tells analytics of a step that the player has taken, such as a rewarded offer.</summary>
    public void SendTutorialEvent(string steps)
    {
        if (steps.Length > LongestStepName)
        {
            Log.Info($"failed to send tutorial event steps is too long: {steps}");
            return;
        }
        QMAnalyticsAdapter.SendEvent<string>("tutorial", [new("step_name", steps)]);
        Log.Info($"send tutorial event: {steps}");
    }
}
