namespace Pellowick.Game;

/// <summary>Sits on the bar of the fishing map, and shows a player who has never fished where to begin.</summary>
public sealed class FishingTutorialStart : Component
{
    public void StartFishingTutorial() => TutorialManager.instance?.FishingTutorial();

    protected override void OnEnable()
    {
        if (!SaveManager.data.tutorialData.fishingTut)
            StartFishingTutorial();
    }
}
