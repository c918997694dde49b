/*
 * Adds the home area's bottom bar and farm reward view to SceneReference.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    public sealed partial class SceneReference
    {
        public required HomeUIBottomView homeUIBottomView { get; init; }
        public required FarmingRewardView farmRewardView { get; init; }
    }
}
