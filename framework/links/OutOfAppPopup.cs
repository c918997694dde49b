/*
 * Show keeps one callback and reveals the panel; Accept runs that callback before hiding the
 * panel, Cancel hides it without running anything.
 */
namespace Pellowick.Framework;

/// <summary>Asks before something outside the game is opened.</summary>
public sealed class OutOfAppPopup : Component
{
    private Action? callback;

    public required SceneObject panel { get; init; }

    public void Show(Action? callback)
    {
        this.callback = callback;
        panel.Show();
    }

    public void Accept()
    {
        callback?.Invoke();
        panel.Hide();
    }

    public void Cancel() => panel.Hide();
}
