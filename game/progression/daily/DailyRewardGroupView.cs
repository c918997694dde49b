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

    public void Show(bool isUnlocked, bool isClaimed)
    {
        var waits = isUnlocked && !isClaimed;
        button.Interactable = waits;
        greyOutObject.Active = !waits;
        stampObject.Active = isClaimed;
        addOnIcon.Active = !isUnlocked && !isClaimed;
        adIcon?.SetActive(waits);
        greenTag?.SetActive(isUnlocked);
        redTag?.SetActive(!isUnlocked);
    }
}
