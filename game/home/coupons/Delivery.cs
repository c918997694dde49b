namespace Pellowick.Game;

/// <summary>What the coupon truck and the market's van have in common.</summary>
public static class Delivery
{
    private const float NearEnough = 1;
    private const float PanSeconds = 1;

    /// <summary>Takes input away and brings the spot into view. Whoever ends the delivery gives input back.</summary>
    public static void Approach(SceneObject spot, Action onArrival)
    {
        var masking = TutorialMasking.Current;
        var distance = Vector2.Distance(GameManager.Current.mainCam.Object.Position, spot.Position);
        Log.Info($"distance: {distance}");
        if (distance > NearEnough)
        {
            masking.PanToTarget(
                spot,
                Vector2.One,
                Vector2.Zero,
                PanSeconds,
                onArrival,
                enableInteraction: false
            );
            return;
        }
        SceneController.Current.ResetPanCamera();
        masking.DisableAllInteraction();
        onArrival();
    }

    public static void Finish()
    {
        TutorialMasking.Current.EnableAllInteraction();
        SceneController.Current.ResetPanCamera();
        GameManager.Current.SetUIClose();
    }
}
