namespace Pellowick.Tools;

/// <summary>Sits through the placeholder that plays in place of a rewarded video.</summary>
public static class Videos
{
    /// <summary>Watches the video to its end and waits until its reward has been paid.</summary>
    public static void WatchVideo(this Driver game)
    {
        game.WaitUntil(() => game.CanTap("FinishVideo"), what: "the end of a video");
        game.Tap("FinishVideo");
        game.WaitUntil(() => SceneObject.FindShown("VideoLoader") is null, what: "the video's reward");
    }
}
