namespace Pellowick.Scenes;

/// <summary>Binds the buttons that stand about in the garden and the market.</summary>
public static class HomeBindings
{
    /// <summary>The button ignores the end of a camera drag, and waits while a view is open.</summary>
    public static Button DoesInWorld(this Button button, Action action) =>
        button.Does(() =>
        {
            if (
                GameManager.Current.UIOpened
                || SceneController.Current.hasDragged
                || TutorialMasking.BlocksInput
            )
                return;
            HomeController.instance?.MakeWay();
            action();
        });
}
