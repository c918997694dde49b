namespace Pellowick.Engine;

public sealed class Button : Control, IClickHandler
{
    public Signal Clicked { get; } = new();

    /// <summary>Binds an action for good, and returns the button.</summary>
    public Button Does(Action action)
    {
        Clicked.Bind(action);
        return this;
    }

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (Responds)
            Clicked.Invoke();
    }
}
