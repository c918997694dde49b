namespace Pellowick.Framework;

/// <summary>A simpler first run than the splash's: the same gates as panels of one screen.</summary>
public sealed class SplashFristTime : Component
{
    private enum Step
    {
        Notice,
        Age,
        Consent,
    }

    private Step step;

    public required SceneObject gdpr { get; init; }
    public required SceneObject ageGate { get; init; }

    /// <summary>Only for a system that asks about tracking. No step shows it.</summary>
    public SceneObject? preATTPrompt { get; init; }
    public required SceneObject tapToContinue { get; init; }

    /// <summary>For the panels' buttons.</summary>
    public void ShowNext()
    {
        var current = step++;
        Log.Info($"Step:{current:D}");
        gdpr.Active = current == Step.Notice;
        ageGate.Active = current == Step.Age;
        preATTPrompt?.Hide();
        if (current == Step.Consent)
            StartRoutine(AskForConsent());
        else if (current > Step.Consent)
            End();
    }

    protected override void OnCreate()
    {
        step = EuropeanTime.Applies ? Step.Notice : Step.Age;
        ShowNext();
    }

    private IEnumerable<Wait> AskForConsent()
    {
        Log.Info($"ConsentPopUp, CCPA.isMinor: {CCPA.isMinor()}");
        yield return Wait.For(SplashScreenController.AskForConsent());
        End();
    }

    private void End()
    {
        Object.Hide();
        tapToContinue.Show();
    }
}
