namespace Pellowick.Engine;

/// <summary>A choice from a list that opens on a tap.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    private SceneObject? openList;

    /// <summary>Builds the open list, whose rows call <see cref="Choose"/> and whose backdrop calls <see cref="Close"/>.</summary>
    public required Func<Dropdown, SceneObject> ListTemplate { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
            CaptionChanged.Invoke(Caption);
        }
    } = [];

    /// <summary>The chosen position. Raises <see cref="ValueChanged"/> when it changes, also from code.</summary>
    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (field == value)
                return;
            field = value;
            CaptionChanged.Invoke(Caption);
            ValueChanged.Invoke(value);
        }
    }

    public string Caption => Options.ElementAtOrDefault(Value) ?? "";

    public Signal<int> ValueChanged { get; } = new();

    public Signal<string> CaptionChanged { get; } = new();

    public void Choose(int position)
    {
        Close();
        Value = position;
    }

    public void Close()
    {
        openList?.Destroy();
        openList = null;
    }

    void IClickHandler.OnClick(Pointer pointer)
    {
        if (Responds && openList is null)
            openList = Placement.Spawn(() => ListTemplate(this), Object.Scene!.Root);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }
}
