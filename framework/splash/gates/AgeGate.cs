namespace Pellowick.Framework;

/// <summary>The age gate as a slider. It hides nothing itself; its template's OK button must.</summary>
public sealed class AgeGate : AgeEntry
{
    public const int OldestAge = 65;

    private const int OldestMinor = 15;

    public required Label ageTxt { get; init; }
    public required Slider ageSlider { get; init; }
    public required SceneObject okButton { get; init; }

    /// <summary>For the slider's changes.</summary>
    public void SetAgeText()
    {
        ageInt = (int)ageSlider.Value;
        ShowAge();
        if (ageInt == OldestAge)
            ageTxt.Text += "+";
    }

    /// <summary>For the OK button.</summary>
    public void SetAge()
    {
        if (ageInt <= OldestMinor)
            Services.Analytics.EngineReportingEnabled = false;
        PlayerAge.Years = Math.Clamp(ageInt, 1, OldestAge);
    }

    protected override void ShowAge()
    {
        ageTxt.Text = AgeAsText;
        okButton.Active = ageInt > 0;
    }
}
