/*
 * Watches for a press each frame and, when it lands on this object with no interface over it or
 * open, hands the amount to the game and destroys itself, which clears the table for the next tip.
 */
namespace Pellowick.Game;

/// <summary>A tip, which lies on its table until the player taps it.</summary>
public sealed class CarrotPayment : CarrotDisplay
{
    private bool IsPressed =>
        Input.PointerPressed
        && Physics.At(Input.PointerInWorld)?.Object == Object
        && !Detection.IsPointerOverUIObject();

    protected override void Update()
    {
        if (
            IsPressed
            && GameManager.instance is { UIOpened: false, sceneRef.bugMode.isBugCatching: false } game
        )
            Collect(game);
    }

    private void Collect(GameManager game)
    {
        game.CountForDailyTasks(DailyTaskData.Data.TaskType.CollectTip);
        game.PickUp(isPremiumCurrency, goldCarrotAmount, baseCarrotAmount, Object.ScreenPosition);
        Object.Destroy();
    }
}
