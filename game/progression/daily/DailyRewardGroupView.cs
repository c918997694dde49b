namespace Pellowick.Game;

/// <summary>One cell of the calendar.</summary>
public sealed class DailyRewardGroupView : Component
{
    public required Button button { get; init; }
    public required SceneObject greyOutObject { get; init; }
    public required SceneObject stampObject { get; init; }

    /// <summary>The padlock.</summary>
    public required SceneObject addOnIcon { get; init; }

    /// <summary>Only in the video column.</summary>
    public SceneObject? adIcon { get; init; }

    /// <summary>The day's tag once the day has come. Only in the first column.</summary>
    public SceneObject? greenTag { get; init; }

    /// <summary>The day's tag until then.</summary>
    public SceneObject? redTag { get; init; }

    /// <summary>Its day has not come, or it is for members.</summary>
    public void Lock()
    {
        Shut(isClaimed: false);
        ShowLockIcon();
        HideGreenTag();
        ShowRedTag();
    }

    public void Unlock()
    {
        EnableButton();
        HideGreyOut();
        ToggleStampObject(false);
        ShowAdIcon();
        HideLockIcon();
        ShowGreenTag();
        HideRedTag();
    }

    public void Stamp() => Shut(isClaimed: true);

    public void EnableButton() => button.Interactable = true;

    public void DisableButton() => button.Interactable = false;

    public void ShowGreenTag() => greenTag?.Show();

    public void HideGreenTag() => greenTag?.Hide();

    public void ShowRedTag() => redTag?.Show();

    public void HideRedTag() => redTag?.Hide();

    public void ShowAdIcon() => adIcon?.Show();

    public void HideAdIcon() => adIcon?.Hide();

    public void ShowLockIcon() => addOnIcon.Show();

    public void HideLockIcon() => addOnIcon.Hide();

    public void ShowGreyOut() => greyOutObject.Show();

    public void HideGreyOut() => greyOutObject.Hide();

    public void ToggleStampObject(bool state) => stampObject.Active = state;

    private void Shut(bool isClaimed)
    {
        DisableButton();
        ShowGreyOut();
        HideAdIcon();
        ToggleStampObject(isClaimed);
    }
}
