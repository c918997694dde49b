/*
 * Opens, closes and toggles the books of fish, bugs and capsule toys, and holds the scene's
 * references to them and to the pop-ups. Whether a book is open is read from its view at each
 * call, so no second flag here has to be kept in step. Toggle receives that state together with
 * the book's own open and close methods.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    public bool fishLogToggle => sceneRef.fishLogView.IsOpen;

    public bool bugLogToggle => sceneRef.bugLogView.IsOpen;

    public bool gachaponLogToggle => sceneRef.gachaponLogView.IsOpen;

    public void OpenFishLogToggle() => Toggle(fishLogToggle, OpenFishLog, CloseFishLog);

    public void OpenFishLog() => OpenBook(sceneRef.fishLogView);

    public void CloseFishLog() => CloseBook(sceneRef.fishLogView);

    public void OpenBugLogToggle() => Toggle(bugLogToggle, OpenBugLog, CloseBugLog);

    public void OpenBugLog() => OpenBook(sceneRef.bugLogView);

    public void CloseBugLog() => CloseBook(sceneRef.bugLogView);

    public void OpenGachaponLogToggle() => Toggle(gachaponLogToggle, OpenGachaponLog, CloseGachaponLog);

    public void OpenGachaponLog() => OpenBook(sceneRef.gachaponLogView);

    public void CloseGachaponLog() => CloseBook(sceneRef.gachaponLogView);

    public sealed partial class SceneReference
    {
        /// <summary>
        /// Being required, these views and pop-ups must all be set in the initializer that builds
        /// the scene reference.
        /// </summary>
        public required FishLogView fishLogView { get; init; }

        public required BugLogView bugLogView { get; init; }

        public required GachaponLogView gachaponLogView { get; init; }

        public required FishDisplayPopUp fishDisplayPopUp { get; init; }

        public required BugDisplayPopUp bugDisplayPopUp { get; init; }

        public required LogPopUp logPopUp { get; init; }

        public required ItemDescriptionPopUp itemDescriptionPopUp { get; init; }
    }
}
