namespace Pellowick.Framework;

/// <summary>A debug button that plays a rewarded video and logs how it ended.</summary>
public sealed class TestAdScript : Component
{
    public void CallAd() =>
        Quill.Ads?.ShowVideoAd(
            (_, completed) =>
                Log.Info(completed ? "Video Success, reward!" : "Video Not Finished, no reward"),
            "testAd"
        );
}
