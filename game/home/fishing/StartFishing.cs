namespace Pellowick.Game;

/// <summary>Sits on the countdown before a run, and starts the run when that is over.</summary>
public sealed class StartFishing : Component
{
    public required FishMiniGame fishMiniGame { get; init; }

    public void StartFishingNow()
    {
        fishMiniGame.StartFishing();
        Object.Hide();
    }
}
