namespace Pellowick.Game;

/// <summary>The iris that closes over the screen while one place gives way to another.</summary>
public sealed class MaskTransition : Component
{
    /// <summary>At this scale the iris must be wider than the screen's diagonal.</summary>
    public const float OpenScale = 40f;

    private const float ClosedScale = 0.01f;
    private const float MoveSeconds = 1f;
    private const float ClosedSeconds = 1f;

    public required CanvasGroup maskCG { get; init; }

    /// <summary>The hole in the mask layer.</summary>
    public required SceneObject maskTransform { get; init; }

    public required Graphic sloadingText { get; init; }

    /// <summary>Closes the iris, and runs <paramref name="action"/> a second after it has shut.</summary>
    public void MaskTransitionIn(Action? action = null)
    {
        maskCG.Object.Show();
        MoveIris(OpenScale, ClosedScale, textAlpha: 1)
            .Then(() => Tween.Call(Object, ClosedSeconds, () => action?.Invoke()));
    }

    public void MaskTransitionOut(bool hideObject, Action? action = null) =>
        MoveIris(ClosedScale, OpenScale, textAlpha: 0)
            .Then(() =>
            {
                action?.Invoke();
                if (hideObject)
                    maskCG.Object.Hide();
            });

    protected override void OnStart() => maskCG.Object.Hide();

    private Tween MoveIris(float from, float to, float textAlpha)
    {
        Tween.Cancel(maskTransform);
        maskTransform.Scale = new Vector2(from);
        Tween
            .Value(maskTransform, 1 - textAlpha, textAlpha, MoveSeconds, alpha => sloadingText.Alpha = alpha)
            .Eased(Ease.InOutSine);
        return Tween.Scale(maskTransform, to, MoveSeconds).Eased(Ease.InOutSine);
    }
}
