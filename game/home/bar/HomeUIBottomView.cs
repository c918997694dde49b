/*
 * Fits the shared bar to the loaded scene each time it slides in, and passes taps for planting and
 * renovation to that scene's controller. SlideOut only starts the closing animation, while
 * SetInactive hides the bar at once.
 */
namespace Pellowick.Game;

/// <summary>The bottom bar that the tea room, the farm and the shop share.</summary>
public sealed class HomeUIBottomView : Component
{
    public required Animator animator { get; init; }
    public required SceneObject GoPelloHomeBtn { get; init; }
    public required SceneObject GoToShopBtn { get; init; }
    public required SceneObject GoToFarmBtn { get; init; }
    public required SceneObject GoToFarmNotif { get; init; }
    public required SceneObject plantSeedBtn { get; init; }
    public required SceneObject renoModeBtn { get; init; }

    public static void PlantSeedOpen()
    {
        AudioManager.instance?.PlaySFX("uibob");
        FarmController.instance?.FarmModeOn();
    }

    public static void RenovationModeOpen()
    {
        AudioManager.instance?.PlaySFX("uibob");
        HomeController.instance?.RenovationModeOpen();
    }

    /// <summary>Shows the bar with the buttons of the loaded scene, even if it is on its way out.</summary>
    public void SlideIn()
    {
        // On the farm, the home, shop and planting buttons show. Without a scene controller this
        // is null, so the three travel buttons show and the two mode buttons do not.
        var place = SceneController.instance?.sceneEnum;
        GoPelloHomeBtn.Active = place != CarrotEnum.SceneEnum.Home;
        GoToFarmBtn.Active = place != CarrotEnum.SceneEnum.Farm;
        GoToShopBtn.Active = place != CarrotEnum.SceneEnum.Shop;
        plantSeedBtn.Active = place == CarrotEnum.SceneEnum.Farm;
        renoModeBtn.Active =
            place == CarrotEnum.SceneEnum.Home && SaveManager.data.tutorialData.servingTeaTut;

        Object.Show();
        // The opening plays only from the closed state, so a repeated call does not restart it on
        // a bar that is already out.
        if (animator.CurrentState == "HomeUIBottomClose")
            animator.Play("HomeUIBottomOpen");
    }

    public void SlideOut() => animator.Play("HomeUIBottomClose");

    public void SetInactive() => Object.Hide();
}
