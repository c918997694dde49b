/*
 * Adds a cancel button beside the inherited accept button; the hook is looked up at each press, so
 * a reused popup takes new hooks without rewiring.
 */
namespace Pellowick.Framework;

/// <summary>A question with two buttons.</summary>
public class ConfirmationPopup : AlertPopup
{
    private OpenCloseEvent? _onCancelButton;

    public Button? _cancelButton { get; init; }
    public Label? cancelTitle { get; init; }

    public void SetOnCancel(OpenCloseEvent? hook) => _onCancelButton = hook;

    public void OnCancelButton() => _onCancelButton?.Invoke();

    protected override void OnStart()
    {
        base.OnStart();
        _cancelButton?.Clicked.AddListener(OnCancelButton);
    }
}
