namespace Pellowick.Framework;

/// <summary>The answer to the age gate, as the services that wait for it read it.</summary>
public static class PlayerAge
{
    private const int Unanswered = 100;
    private const float SecondsBetweenLooks = 0.3f;

    /// <summary>100 while the gate is unanswered.</summary>
    public static int Years
    {
        get => Services.Preferences.GetInt(CCPA.AgeKey, Unanswered);
        set => Services.Preferences.SetInt(CCPA.AgeKey, value);
    }

    public static bool IsKnown => Years < Unanswered;

    public static IEnumerable<Wait> WaitForAnswer()
    {
        while (!IsKnown)
            yield return Wait.Seconds(SecondsBetweenLooks);
    }
}
