namespace Pellowick.Scenes;

/// <summary>Binds buttons to the hub, which does not exist yet while they are built.</summary>
public static class HubBindings
{
    /// <summary><c>stage.Bottom.mapTab.OnTap(hub => hub.OpenMapToggle())</c></summary>
    public static T OnTap<T>(this T button, Action<GameManager> action)
        where T : IPlaced
    {
        button.Object.Require<Button>().Does(() => action(GameManager.Current));
        return button;
    }

    /// <summary>For a pop-up that the hub closes, and whose back key it therefore handles.</summary>
    public static void DismissedBy(this Popup popup, Action<GameManager> close) =>
        popup.DismissedBy(() => close(GameManager.Current));
}
