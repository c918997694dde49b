namespace Pellowick.Qa;

/// <summary>A section that lists groups, opens one at a time and can be searched.</summary>
public abstract class BrowsingSection : CheatsUISection
{
    protected const int NoGroup = -1;
    protected const int MostMatches = 15;

    public required BrowserControls Controls { get; init; }

    /// <summary>The position of the opened group, or <see cref="NoGroup"/> while all are listed.</summary>
    protected int Opened { get; private set; } = NoGroup;

    protected abstract string NameOf(int group);

    protected abstract void ListGroups();

    protected abstract void ListOpenedGroup();

    /// <summary>Searches the opened group, or else all of them.</summary>
    protected abstract void ListMatches(string text);

    protected override void OnCreate()
    {
        base.OnCreate();
        Controls.filterText.ValueChanged.Bind(OnChangeFilter);
        Controls.filterClear.Does(OnClearFilter);
        Controls.Return.Does(OnReturnButtonClick);
    }

    protected override void OnEnable() => OnReturnButtonClick();

    protected void OnReturnButtonClick()
    {
        Open(NoGroup);
        OnClearFilter();
    }

    protected void Open(int group)
    {
        Opened = group;
        Controls.Return.Interactable = group != NoGroup;
        Controls.ReturnCaption.Text = group == NoGroup ? "< Return" : $"< Return from \"{NameOf(group)}\"";
        OnChangeFilter("");
    }

    protected void AddGroupButton(int group, bool marked = false) =>
        Controls
            .GroupButton(NameOf(group), marked)
            .Does(() => Open(group))
            .Object.SetParent(Controls.List.Content);

    private void OnClearFilter() => Controls.filterText.Text = "";

    private void OnChangeFilter(string value)
    {
        Controls.filterClear.Object.Active = Controls.filterText.Text != "";
        Controls.List.Content.DestroyChildren();
        Controls.List.Offset = default;
        if (value != "")
            ListMatches(value);
        else if (Opened == NoGroup)
            ListGroups();
        else
            ListOpenedGroup();
    }
}
