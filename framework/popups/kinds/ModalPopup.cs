namespace Pellowick.Framework;

/// <summary>A panel for other content, with an accept button.</summary>
public class ModalPopup : NavigationItem
{
    private OpenCloseEvent? _onAcceptButton;

    public Button? _acceptButton { get; init; }
    public Label? _title { private get; init; }
    public Label? _message { private get; init; }

    /// <summary>For templates that want a sound; the popup itself plays none.</summary>
    public string openSFX { get; init; } = "MENU_OPEN";

    /// <inheritdoc cref="openSFX"/>
    public string closeSFX { get; init; } = "MENU_CLOSE";

    public Label? title => _title ?? Missing("Title");
    public Label? message => _message ?? Missing("Message");

    public void SetOnAccept(OpenCloseEvent? hook) => _onAcceptButton = hook;

    public virtual void OnAcceptButton() => _onAcceptButton?.Invoke();

    protected override void OnStart() => _acceptButton?.Clicked.AddListener(OnAcceptButton);

    private static Label? Missing(string label)
    {
        Log.Warning($"{label} text not set, but its trying to access it!");
        return null;
    }
}
