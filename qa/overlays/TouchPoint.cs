/*
 * Shows where one finger is, and fades the whole marker through its canvas group. SetPoint makes
 * it fully visible at once and Desapair starts the fade; the visible flag links the two.
 */
namespace Pellowick.Qa;

/// <summary>The marker under one finger: a dot, two lines across the screen and the coordinates.</summary>
public sealed class TouchPoint : Component
{
    private const float FadeSeconds = 1f / 6;

    private Tween? Fade;

    public required Graphic HorizontalLine { get; init; }

    public required Graphic VerticalLine { get; init; }

    public required SceneObject Pointer { get; init; }

    public required Label Text { get; init; }

    public required CanvasGroup CanvasG { get; init; }

    public bool visible { get; private set; }

    /// <param name="screenW">Half the canvas's width; <paramref name="screenH"/> is half its height.</param>
    public void SetPoint(float screenW, float screenH, Vector2 touchPoint, bool OnlyPointers)
    {
        // A fade that is still running would go on lowering the alpha that is set next.
        Fade?.Cancel();
        (visible, CanvasG.Alpha) = (true, 1);
        // Moves the origin to the centre: with halves of 540 and 960, a touch at (600, 1000)
        // becomes (60, 40).
        var point = touchPoint - new Vector2(screenW, screenH);
        Pointer.At(point);
        HorizontalLine.At(0, point.Y);
        VerticalLine.At(point.X, 0);
        HorizontalLine.Object.Active = VerticalLine.Object.Active = Text.Object.Active = !OnlyPointers;
        Text.Text = string.Create(ValueText.Culture, $"{point.X:0.#} X {point.Y:0.#}");
    }

    public void SetCrossColor(Color color) => HorizontalLine.Color = VerticalLine.Color = color;

    public void Desapair()
    {
        // The overlay calls this every frame for a spare marker, so only the first call after
        // SetPoint may start a fade.
        if (visible)
            Fade = Tween.Fade(CanvasG, 0, FadeSeconds);
        visible = false;
    }
}
