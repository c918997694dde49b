namespace Pellowick.Game;

public sealed partial class SceneController
{
    /// <summary>What the tutorial points at in this scene, if anything.</summary>
    public TutorialComponent? tutorialComponent { get; set; }
}
