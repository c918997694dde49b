namespace Pellowick.Engine;

/// <summary>Something that the player works. It has no look of its own: scenes bind one to its signals.</summary>
public abstract class Control : Component, IPressHandler
{
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InteractableChanged.Invoke(value);
        }
    } = true;

    public Signal<bool> InteractableChanged { get; } = new();

    public Signal<bool> PressedChanged { get; } = new();

    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            PressedChanged.Invoke(value);
        }
    }

    /// <summary>Interactable, and in no group that is not.</summary>
    public bool Responds
    {
        get
        {
            for (var above = Object; above is not null; above = above.Parent)
            {
                if (above.Get<CanvasGroup>() is { Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    public virtual void OnPointerDown(Pointer pointer) => IsPressed = Responds;

    public virtual void OnPointerUp(Pointer pointer) => IsPressed = false;

    protected override void OnDisable() => IsPressed = false;
}
