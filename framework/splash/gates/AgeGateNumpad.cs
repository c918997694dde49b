using System.Globalization;

namespace Pellowick.Framework;

/// <summary>The age gate as a number pad.</summary>
public sealed class AgeGateNumpad : AgeEntry
{
    public required Label ageText { get; init; }

    /// <summary>Each has a label that holds its digit.</summary>
    public required IReadOnlyList<Button> numPadButtons { get; init; }

    public required Button backButton { get; init; }
    public required Button okButton { get; init; }

    /// <summary>What accepting hides, when that is more than the pad's own object.</summary>
    public SceneObject? agegateUI { get; init; }

    public void OnNumberTap(Button button) =>
        SetAgeButton(int.Parse(button.Object.GetAll<Label>().First().Text, CultureInfo.InvariantCulture));

    public void OnBackTap() => SetAgeButton(-1);

    public void OnAcceptTap()
    {
        PlayerAge.Years = ageInt;
        (agegateUI ?? Object).Hide();
    }

    protected override void OnCreate()
    {
        SetAgeButton(0);
        foreach (var button in numPadButtons)
        {
            button.Clicked.ReplaceListeners(() => OnNumberTap(button));
        }
        backButton.Clicked.ReplaceListeners(OnBackTap);
        okButton.Clicked.AddListener(OnAcceptTap);
    }

    protected override void ShowAge()
    {
        ageText.Text = AgeAsText;
        okButton.Interactable = ageInt > 0;
    }
}
