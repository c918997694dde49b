namespace Pellowick.Framework;

/// <summary>Opens and closes the privacy center, of which there is one at a time.</summary>
public sealed class PrivacyCenterController : Published<PrivacyCenterController>
{
    public const string POPUP_PATH = "Popups/";
    public const string PORTRAIT_POPUP = "PrivacyCenterStandAlonePortrait Variant";
    public const string LANDSCAPE_POPUP = "PrivacyCenterStandAloneLandscape Variant";

    private SceneObject? currentPopup;

    public required SceneObject popupParent { get; init; }

    public static bool IsLandscape() => Screen.IsLandscape;

    /// <param name="value">Whether the player's data may be used; false opts out.</param>
    public static void OnOptoutButton(bool value) => CCPA.GDPROptOut(!value);

    public void OpenPrivacyCenter()
    {
        var path = POPUP_PATH + (IsLandscape() ? LANDSCAPE_POPUP : PORTRAIT_POPUP);
        if (Resources.Load<Func<SceneObject>>(path) is not { } template)
        {
            Log.Error($"There is no privacy center at {path}");
            return;
        }

        ClosePrivacyCenter();
        currentPopup = template.Spawn(popupParent);
        var popup = currentPopup.Require<PrivacyCenterPopup>();
        popup.Init(this);
        popup.Open();
    }

    public void ClosePrivacyCenter()
    {
        currentPopup?.Destroy();
        currentPopup = null;
    }
}
