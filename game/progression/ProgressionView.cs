namespace Pellowick.Game;

/// <summary>A view of the main scene that eases in and out. Its closing state ends by hiding it.</summary>
public abstract class ProgressionView : Component
{
    public required Animator animator { get; init; }

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => Object.IsShown && animator.CurrentState != "Close";

    protected static GameManager Hub => GameManager.Current;
    protected static SaveManager.Data Record => SaveManager.data;

    public virtual void OnOpen()
    {
        Object.Show();
        animator.Play("Open");
    }

    public virtual void OnClose() => animator.Play("Close");
}
