namespace Pellowick.Scenes;

public sealed record TabRow(SceneObject Object, IReadOnlyList<Toggle> Tabs) : IPlaced
{
    /// <summary>Shows the page at the position of the chosen tab, and hides the others.</summary>
    public TabRow Switching(params SceneObject[] pages)
    {
        foreach (var (tab, page) in Tabs.Zip(pages))
        {
            page.Active = tab.IsOn;
            tab.ValueChanged.Bind(page.SetActive);
        }
        return this;
    }
}
