/*
 * Adds two intro pop-ups, which must be set when a SceneReference is created.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    public sealed partial class SceneReference
    {
        public required SceneObject fishIntroPopUP { get; init; }

        public required SceneObject bugIntroPopUp { get; init; }
    }
}
