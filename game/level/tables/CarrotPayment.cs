namespace Pellowick.Game;

/// <summary>A tip, which lies on its table until the player taps it.</summary>
public sealed class CarrotPayment : CarrotDisplay
{
    public required Sprite baseCarrotTexture { get; init; }
    public required Sprite goldCarrotTexture { get; init; }

    private bool IsPressed =>
        Input.PointerPressed
        && Physics.At(Input.PointerInWorld)?.Object == Object
        && !Detection.IsPointerOverUIObject();

    protected override void Update()
    {
        if (IsPressed && GameManager.instance is { UIOpened: false } game)
            Collect(game);
    }

    private void Collect(GameManager game)
    {
        game.CountForDailyTasks(DailyTaskData.Data.TaskType.CollectTip);
        if (Pay(game))
        {
            game.SpawnCarrotEffect(
                isPremiumCurrency,
                Object.ScreenPosition,
                isPremiumCurrency ? goldCarrotTexture : baseCarrotTexture
            );
        }
        SceneController.instance?.PlaySFXArray("CarrotTip");
        Object.Destroy();
    }

    /// <summary>A cleared location still pays gold, but no carrots.</summary>
    private bool Pay(GameManager game)
    {
        if (isPremiumCurrency)
            game.OnAddGoldCarrot(goldCarrotAmount);
        else if (LevelManager.instance is { } level && !SaveManager.GetLocationCleared(level.currentLevel))
            game.OnAddCarrot(baseCarrotAmount);
        else
            return false;
        return true;
    }
}
