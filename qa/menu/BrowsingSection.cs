namespace Pellowick.Qa;

/// <summary>A section that lists groups, opens one at a time and can be searched.</summary>
public abstract class BrowsingSection : CheatsUISection
{
    protected const int NoGroup = -1;
    protected const int MostMatches = 15;

    public required BrowserControls Controls { get; init; }

    /// <summary>Lists the matches in the opened group, or else in all of them. An empty text ends the search.</summary>
    protected abstract void OnChangeFilter(string value);

    /// <summary>Leads back to the list of groups.</summary>
    protected abstract void OnReturnButtonClick();

    protected override void OnCreate()
    {
        base.OnCreate();
        Controls.filterText.ValueChanged.Bind(text => Controls.filterClear.Object.Active = text != "");
        Controls.filterText.ValueChanged.Bind(OnChangeFilter);
        Controls.filterClear.Does(OnClearFilter);
        Controls.Return.Does(OnReturnButtonClick);
    }

    protected override void OnEnable() => OnReturnButtonClick();

    protected void OnClearFilter() => Controls.filterText.Text = "";

    /// <summary>Empties the list, and returns the place for its new rows.</summary>
    /// <param name="opened">The group that the rows belong to; null when none is open.</param>
    protected SceneObject BeginList(string? opened)
    {
        Controls.Return.Interactable = opened is not null;
        Controls.ReturnCaption.Text = opened is null ? "< Return" : $"< Return from \"{opened}\"";
        Controls.List.Offset = default;
        Controls.List.Content.DestroyChildren();
        return Controls.List.Content;
    }
}
