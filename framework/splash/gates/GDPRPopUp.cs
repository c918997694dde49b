/*
 * Shows the notice in the panel that fits the screen's orientation and records its acceptance,
 * which ends the splash's wait on IsGDPROn.
 */
namespace Pellowick.Framework;

/// <summary>The data-protection notice. Accepting it is the only way on.</summary>
public sealed class GDPRPopUp : Component
{
    public const string ShownKey = "HasShownGDPR";

    public required SceneObject GDPRChildPortrait { get; init; }
    public required SceneObject GDPRChildLandscape { get; init; }

    public void SetGDPRStatus(bool value) =>
        (Screen.IsLandscape ? GDPRChildLandscape : GDPRChildPortrait).Active = value;

    /// <summary>
    /// Either panel counts, since the screen may have turned since one was shown. AcceptAndKill
    /// hides both for the same reason.
    /// </summary>
    public bool IsGDPROn() => GDPRChildPortrait.Active || GDPRChildLandscape.Active;

    public void AcceptAndKill()
    {
        Services.Preferences.SetInt(ShownKey, 1);
        GDPRChildPortrait.Hide();
        GDPRChildLandscape.Hide();
    }
}
