namespace Pellowick.Framework;

/// <summary>A message with one button. Like every kind of popup, it leaves closing to the caller's hook.</summary>
public class AlertPopup : NavigationItem
{
    private OpenCloseEvent? _onAcceptButton;

    public Button? _acceptButton { get; init; }
    public Label? title { get; init; }
    public Label? message { get; init; }
    public Label? acceptTitle { get; init; }

    public void SetOnAccept(OpenCloseEvent? hook) => _onAcceptButton = hook;

    public void OnAcceptButton() => _onAcceptButton?.Invoke();

    protected override void OnStart()
    {
        if (_acceptButton is null)
            Log.Warning($"No Accept button attached to {this}");
        else
            _acceptButton.Clicked.AddListener(OnAcceptButton);
    }
}
