namespace Pellowick.Game;

/// <summary>A character in a staged scene, who says numbered lines in a speech bubble.</summary>
public abstract class Puppet : Component
{
    public const int Back = 0;
    public const int Front = 1;
    public const int Left = 2;
    public const int Right = 3;

    private const float SecondsBeforeWords = 0.1f;
    private static readonly Color Ink = Color.Hex("#353535");

    public required SpriteRenderer spriteRenderer { get; init; }
    public required Animator animator { get; init; }
    public required SceneObject dialogCanvas { get; init; }

    /// <summary>Its object also carries a <see cref="Typewriter"/>.</summary>
    public required Label dialogTMP { get; init; }
    public required IReadOnlyList<StringT> dialog { get; init; }

    /// <summary>Raised with a line's number as its bubble shows, for the acting that goes with it.</summary>
    public Signal<int> Speaking { get; } = new();

    public void ShowDialog(int idx)
    {
        dialogCanvas.Show();
        LocalizationController.instance?.SwitchFont(dialogTMP);
        (dialogTMP.Text, dialogTMP.Color) = (dialog[idx], Color.Clear);
        Speaking.Invoke(idx);
        Tween.Call(
            Object,
            SecondsBeforeWords,
            () =>
            {
                dialogTMP.Color = Ink;
                dialogTMP.Object.Require<Typewriter>().Play();
            }
        );
    }

    public void HideDialog() => dialogCanvas.Hide();

    /// <summary>Null for a number that is no direction.</summary>
    protected static string? StateOf(int direction) =>
        direction switch
        {
            Back => "Back",
            Front => "Front",
            Left => "Left",
            Right => "Right",
            _ => null,
        };

    protected void Pose(string state, bool mirrored = false)
    {
        spriteRenderer.FlipX = mirrored;
        animator.Play(state);
    }
}
