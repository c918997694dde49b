namespace Pellowick.Qa;

/// <summary>Shows and hides the macro tool when the cheat menu asks.</summary>
public sealed class ReplaySystemView : Component
{
    public required SceneObject replaySystemGO { get; init; }

    public void ShowReplaySystemUI(bool isActive) => replaySystemGO.Active = isActive;

    protected override void OnEnable() => ReplayToolCheatView.OnShowReplaySystemUI += ShowReplaySystemUI;

    protected override void OnDisable() => ReplayToolCheatView.OnShowReplaySystemUI -= ShowReplaySystemUI;
}
