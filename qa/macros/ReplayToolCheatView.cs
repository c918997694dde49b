/*
 * Turns two buttons into one static event, true to show and false to hide, which ReplaySystemView
 * listens to while enabled; the section itself never touches the tool's object.
 */
namespace Pellowick.Qa;

/// <summary>The cheat menu's section for the macro tool.</summary>
public sealed class ReplayToolCheatView : CheatsUISection
{
    public static event Action<bool>? OnShowReplaySystemUI;

    public required Button showReplayUI { get; init; }

    public required Button hideReplayUI { get; init; }

    public static void ShowCanvas() => OnShowReplaySystemUI?.Invoke(true);

    public static void HideCanvas() => OnShowReplaySystemUI?.Invoke(false);

    protected override void OnStart()
    {
        showReplayUI.Does(ShowCanvas);
        hideReplayUI.Does(HideCanvas);
    }
}
