/*
 * Handles the opt-out in two steps: the first click stores the refusal and swaps this popup for a
 * reset message, and the message's button closes the privacy center and quits.
 */
namespace Pellowick.Framework;

/// <summary>Confirms an opt-out, then quits, so that every service starts afresh under it.</summary>
public sealed class OptOutPopup : Component
{
    public Button? optOutBtn { get; init; }
    public Button? closeBtn { get; init; }
    public Button? optoutResetBtn { get; init; }
    public required SceneObject resetAppMessage { get; init; }
    public PrivacyCenterController? PrivacyCenterController { get; set; }

    public void OnOptOutClicked()
    {
        // This calls the static method on the type, not on the property of the same name, so it
        // works while the property is null.
        PrivacyCenterController.OnOptoutButton(false);
        Object.Hide();
        resetAppMessage.Show();
    }

    public void OnOptOutSuccess()
    {
        resetAppMessage.Hide();
        PrivacyCenterController?.ClosePrivacyCenter();
        App.Quit();
    }

    public void OnCloseClicked() => Object.Hide();

    protected override void OnCreate()
    {
        optOutBtn?.Clicked.AddListener(OnOptOutClicked);
        closeBtn?.Clicked.AddListener(OnCloseClicked);
        optoutResetBtn?.Clicked.AddListener(OnOptOutSuccess);
    }
}
