/*
 * Opens and closes the logs of fish, bugs and gachapon. Each toggle passes its log's IsOpen and
 * its open and close methods to Toggle, and those share OpenLog and CloseLog for the UI state, the
 * sound and the view. The views come from SceneReference, where they are required and so must be
 * supplied when it is built.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    public bool fishLogToggle => sceneRef.fishLogView.IsOpen;

    public bool bugLogToggle => sceneRef.bugLogView.IsOpen;

    public bool gachaponLogToggle => sceneRef.gachaponLogView.IsOpen;

    public void OpenFishLogToggle() => Toggle(fishLogToggle, OpenFishLog, CloseFishLog);

    public void OpenFishLog() => OpenLog(sceneRef.fishLogView);

    public void CloseFishLog() => CloseLog(sceneRef.fishLogView);

    public void OpenBugLogToggle() => Toggle(bugLogToggle, OpenBugLog, CloseBugLog);

    public void OpenBugLog() => OpenLog(sceneRef.bugLogView);

    public void CloseBugLog() => CloseLog(sceneRef.bugLogView);

    public void OpenGachaponLogToggle() => Toggle(gachaponLogToggle, OpenGachaponLog, CloseGachaponLog);

    public void OpenGachaponLog() => OpenLog(sceneRef.gachaponLogView);

    public void CloseGachaponLog() => CloseLog(sceneRef.gachaponLogView);

    /// <summary>
    /// The UI state is set before the log starts to open, as OpenBook does for the diary and the
    /// achievements.
    /// </summary>
    private void OpenLog(LogView book)
    {
        SetUIOpen();
        PlaySound("bookopen");
        book.OnOpen();
    }

    /// <summary>
    /// Releases the UI state before the log is told to close, whereas CloseBook does so last. Keep
    /// this in mind if SetUIClose is ever made to depend on which views are open.
    /// </summary>
    private void CloseLog(LogView book)
    {
        SetUIClose();
        PlaySound("bookclose");
        book.OnClose();
    }

    public sealed partial class SceneReference
    {
        public required FishLogView fishLogView { get; init; }

        public required BugLogView bugLogView { get; init; }

        public required GachaponLogView gachaponLogView { get; init; }

        public required FishDisplayPopUp fishDisplayPopUp { get; init; }

        public required BugDisplayPopUp bugDisplayPopUp { get; init; }

        public required LogPopUp logPopUp { get; init; }
    }
}
