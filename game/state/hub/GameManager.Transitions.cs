namespace Pellowick.Game;

public sealed partial class GameManager
{
    private const float BlackSeconds = 0.25f;
    private const float MaskSeconds = 1;

    /// <summary>Fades to black, runs <paramref name="onEnd"/> in the dark, and fades back. Start it as a routine.</summary>
    public IEnumerable<Wait> FadeInOutTransition(Action? onStart, Action? onEnd)
    {
        onStart?.Invoke();
        var curtain = sceneRef.darkFadeTransition;
        curtain.HideText();
        var darkness = curtain.fadeObject.Object.Active ? curtain.fadeObject.Alpha : 0;
        curtain.fadeObject.Object.Show();
        yield return Wait.For(curtain.Fade(from: darkness, to: 1));
        onEnd?.Invoke();
        yield return Wait.Seconds(BlackSeconds);
        yield return Wait.For(curtain.FadeOutCo());
    }

    /// <summary>Replaces the scene under the main scene, behind the mask. Start it as a routine.</summary>
    public IEnumerable<Wait> WorldMapTransition(
        string sceneName,
        Action? onStart = null,
        Action? onEnd = null
    )
    {
        yield return CloseMask(onStart);
        StampLeavingWork();
        if (SceneController.instance?.Object.Scene is { } leaving)
            SceneManager.Unload(leaving.Name);
        yield return Wait.For(SceneManager.LoadAdditive(sceneName));
        onEnd?.Invoke();
        sceneRef.UITopView.DefaultInit();

        // The scene that was left may have had a purse of its own.
        UpdateBaseCarrotText(showFeedback: false);
        sceneRef.maskTransition.MaskTransitionOut(hideObject: true);
    }

    public IEnumerable<Wait> WorldMapTransitionNoSceneLoad(Action? onStart, Action? onEnd)
    {
        yield return CloseMask(onStart);
        onEnd?.Invoke();
        sceneRef.maskTransition.MaskTransitionOut(hideObject: true);
    }

    public void LoadScene(string sceneName) => StartRoutine(WorldMapTransition(sceneName));

    /// <summary>Starts <see cref="FadeInOutTransition"/> on the hub, where no closing view can stop it halfway.</summary>
    public void FadeThroughBlack(Action inTheDark) => StartRoutine(FadeInOutTransition(null, inTheDark));

    private Wait CloseMask(Action? onStart)
    {
        onStart?.Invoke();
        sceneRef.sceneFadeView.Init();
        sceneRef.maskTransition.MaskTransitionIn();
        return Wait.Seconds(MaskSeconds);
    }
}
