/*
 * Setup opens the guide at its first page, the buttons move curPage through SetPage, and going on
 * from the last page calls Finish, which closes it and tells the listeners.
 */
namespace Pellowick.Game;

/// <summary>A guide that is read page by page.</summary>
public sealed class PageTutorial : Component
{
    public required SceneObject tutorialObj { get; init; }

    public required IReadOnlyList<SceneObject> pageList { get; init; }

    public required Label paginationTMP { get; init; }

    public required Button prevBtn { get; init; }

    public required Button nextBtn { get; init; }

    public required Button backgroundBtn { get; init; }

    public Signal OnCompletedAction { get; } = new();

    public int curPage { get; private set; }

    /// <summary>
    /// The index of the last page, not the count: 2 for three pages.
    /// </summary>
    public int maxPage => pageList.Count - 1;

    public void Setup()
    {
        GameManager.Current.SetUIOpen();
        tutorialObj.Show();
        SetPage(0);
    }

    public void SetPage(int n)
    {
        curPage = n;
        foreach (var (number, page) in pageList.Index())
            page.Active = number == n;
        // Pages count from 0 but read from 1, so the first of three shows "1 / 3".
        paginationTMP.Text = $"{n + 1} / {maxPage + 1}";
        prevBtn.Interactable = n > 0;
    }

    public void PreviousPage() => SetPage(Math.Max(0, curPage - 1));

    public void NextPage()
    {
        if (curPage < maxPage)
            SetPage(curPage + 1);
        else
            Finish();
    }

    public void Finish()
    {
        tutorialObj.Hide();
        GameManager.Current.SetUIClose();
        // Raised last, so listeners find the guide hidden and SetUIClose already called.
        OnCompletedAction.Invoke();
    }

    protected override void OnCreate()
    {
        prevBtn.Clicked.AddListener(PreviousPage);
        nextBtn.Clicked.AddListener(NextPage);
        // A tap on the background turns the page too, and on the last one finishes the guide.
        backgroundBtn.Clicked.AddListener(NextPage);
    }
}
