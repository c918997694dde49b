namespace Pellowick.Game;

public sealed partial class GameManager
{
    /// <summary>The main scene's views. Each area of the game declares its own in a file beside them.</summary>
    public sealed partial class SceneReference
    {
        /// <summary>Holds the bars and the side menu.</summary>
        public required Canvas mainCanvas { get; init; }
        public required Canvas popUpCanvas { get; init; }

        /// <summary>Where carrots fly to their counters, over bars and pop-ups alike.</summary>
        public required SceneObject uiCanvasRT { get; init; }
        public required SceneObject rewardCanvasRT { get; init; }

        public required DarkFadeTransition darkFadeTransition { get; init; }
        public required MaskTransition maskTransition { get; init; }
        public required SceneFadeView sceneFadeView { get; init; }

        /// <summary>The page that covers the screen while the level map takes the location's place.</summary>
        public required Animator mapFade { get; init; }
        public required SceneObject exitAppPromptObj { get; init; }
    }
}
