/*
 * Keeps exactly one page of a book active, starting from OpensAt each time the book is enabled,
 * and moves by one page per button press.
 */
namespace Pellowick.Scenes;

/// <summary>Shows one page of a book at a time, and turns them with two buttons.</summary>
internal sealed class PageTurner : Component
{
    private int open;

    public required IReadOnlyList<SceneObject> Pages { get; init; }

    public required Button Previous { get; init; }

    public required Button Next { get; init; }

    public required Label Number { get; init; }

    /// <summary>The page at which the book falls open.</summary>
    public required Func<int> OpensAt { get; init; }

    protected override void OnCreate()
    {
        Previous.Clicked.AddListener(() => Turn(-1));
        Next.Clicked.AddListener(() => Turn(1));
    }

    protected override void OnEnable() => Show(OpensAt());

    /// <summary>
    /// Show comes first, so that open already names the new page when it slides in: from the right
    /// going forward, from the left going back.
    /// </summary>
    private void Turn(int by)
    {
        AudioManager.instance?.PlaySFX("bookopen");
        Show(open + by);
        Tween.MoveLocal(Pages[open].At(by * 30, 0), default, 0.2f).Eased(Ease.OutQuad);
    }

    /// <summary>
    /// Out-of-range numbers are clamped to the nearest page, but Pages must not be empty, or
    /// Math.Clamp throws.
    /// </summary>
    private void Show(int page)
    {
        open = Math.Clamp(page, 0, Pages.Count - 1);
        foreach (var (number, sheet) in Pages.Index())
            sheet.Active = number == open;
        Number.Text = $"{open + 1} / {Pages.Count}";
        (Previous.Interactable, Next.Interactable) = (open > 0, open < Pages.Count - 1);
    }
}
