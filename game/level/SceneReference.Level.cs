/*
 * Adds the upgrade, manager and newspaper views to the scene's references; each must be set at
 * creation.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    public sealed partial class SceneReference
    {
        public required UpgradeView upgradeView { get; init; }
        public required ManagerView managerView { get; init; }
        public required NewspaperView newspaperView { get; init; }
    }
}
