/*
 * Requires the scene's references to name a dialogue controller when created.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    public sealed partial class SceneReference
    {
        public required DialogueController dialogueController { get; init; }
    }
}
