/*
 * Opens and closes the decoration inventory and records which in decorateToggle, which
 * FurniturePlacer reads after a drop to decide whether the inventory comes back.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    public void OpenDecorateToggle() => Toggle(decorateToggle, OpenDecorate, CloseDecorate);

    public void OpenDecorate()
    {
        sceneRef.decorateView.OpenInventory();
        decorateToggle = true;
    }

    public void CloseDecorate()
    {
        sceneRef.decorateView.CloseInventory();
        decorateToggle = false;
    }

    public partial class SceneReference
    {
        public required DecorateView decorateView { get; init; }
    }
}
