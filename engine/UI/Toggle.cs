namespace Pellowick.Engine;

public sealed class Toggle : Control, IClickHandler
{
    /// <summary>Raises <see cref="ValueChanged"/> when it changes, also from code.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Group?.Find(other => other != this && other.IsOn)?.IsOn = false;
            ValueChanged.Invoke(value);
        }
    }

    /// <summary>Toggles that share a list are a choice of one: a tap turns one on, and never off.</summary>
    public List<Toggle>? Group
    {
        get;
        init
        {
            field = value;
            value?.Add(this);
        }
    }

    public Signal<bool> ValueChanged { get; } = new();

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (Responds)
            IsOn = Group is not null || !IsOn;
    }
}
