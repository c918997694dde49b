/*
 * Waits for editing to end in a text field and compares the text with two keywords, one that shows
 * the popup and one that hides it. At the start the popup is hidden and the field emptied before
 * the listener is added; OnDestroy removes the listener again.
 */
namespace Pellowick.Qa;

/// <summary>Shows or hides a popup when its keyword is typed into a field.</summary>
public sealed class DebugInputHandler : Component
{
    public required TextField debugInputField { get; init; }

    public required SceneObject HiddenPopup { get; init; }

    public string activationKeyword { get; init; } = "qorb";

    public string deactivationKeyword { get; init; } = "qorb end";

    protected override void OnStart()
    {
        HiddenPopup.Hide();
        debugInputField.Text = "";
        debugInputField.EndEdit.AddListener(OnEndEdit);
    }

    protected override void OnDestroy() => debugInputField.EndEdit.RemoveListener(OnEndEdit);

    private void OnEndEdit(string text)
    {
        if (Says(activationKeyword) || Says(deactivationKeyword))
        {
            // One of the two keywords has matched here, so false means the deactivating one. Were
            // both the same, the popup would be shown.
            HiddenPopup.Active = Says(activationKeyword);
            Log.Info(HiddenPopup.Active ? "Hidden popup activated." : "Hidden popup deactivated.");
        }
        else if (text != "")
            Log.Info("Input does not match any valid commands.");

        // The whole text has to match, apart from outer spaces and letter case: " QORB "
        // activates, whereas "qorb end" is not taken for "qorb".
        bool Says(string keyword) => text.Trim().Equals(keyword, StringComparison.OrdinalIgnoreCase);
    }
}
