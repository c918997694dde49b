/*
 * Gathers the interface parts that other code reaches through the scene reference. The required
 * ones must be set when it is built, while UIMenuView is read through UITopView at each use.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    public sealed partial class SceneReference
    {
        public required UITopView UITopView { get; init; }
        public required UIBottomView UIBottomView { get; init; }
        public required UIMapView UIMapView { get; init; }
        public required TravelBagView travelBagView { get; init; }
        public required RewardView rewardView { get; init; }

        public required Label carrotText { get; init; }
        public required Label goldCarrotText { get; init; }
        public required Label blindboxTicket { get; init; }

        public UIMenuView UIMenuView => UITopView.UIMenuView;
    }
}
