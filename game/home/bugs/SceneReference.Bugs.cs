/*
 * Holds the scene's bug catching objects; GetBug reaches the pop-up through them.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    public sealed partial class SceneReference
    {
        public required BugCatchingMode bugMode { get; init; }

        public required BugPopUpView bugPopUpView { get; init; }
    }
}
