namespace Pellowick.Game;

/// <summary>Fades the screen to black and back, with a line of narration if wanted. Callers keep the fades in turn.</summary>
public sealed class DarkFadeTransition : Component
{
    private const float FadesPerSecond = 2f;

    public required Graphic fadeObject { get; init; }

    /// <summary>Its object also carries a <see cref="Typewriter"/>.</summary>
    public required Label darkTextTMP { get; init; }

    public void FadeIn(bool withText = false, string text = "")
    {
        fadeObject.Object.Show();
        darkTextTMP.Object.Active = withText;
        if (withText)
            ShowText(text);
        StartRoutine(Fade(from: 0, to: 1));
    }

    public void ShowText(string text)
    {
        LocalizationController.instance?.SwitchFont(darkTextTMP);
        darkTextTMP.Object.Require<Typewriter>().Play(text);
    }

    public void HideText() => darkTextTMP.Object.Hide();

    public void FadeOut() => StartRoutine(FadeOutCo());

    public IEnumerable<Wait> FadeOutCo()
    {
        yield return Wait.For(Fade(from: 1, to: 0));
        fadeObject.Object.Hide();
    }

    /// <summary>Takes the overlay from one opacity to another in half a second.</summary>
    public IEnumerable<Wait> Fade(float from, float to)
    {
        for (var progress = 0f; progress < 1; )
        {
            progress += FadesPerSecond * Time.Delta;
            fadeObject.Alpha = float.Lerp(from, to, Math.Min(progress, 1));
            yield return Wait.Frame;
        }
    }
}
