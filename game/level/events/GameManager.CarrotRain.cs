/*
 * Locks the player's input, shows the reward canvas and spawns a rain on it that is destroyed
 * after 10 seconds. The lock is lifted by CarrotRain.OnDestroy, so it lasts as long as the rain
 * object does.
 */
namespace Pellowick.Game;

public sealed partial class GameManager
{
    private const float RainSeconds = 10;

    /// <summary>For as long as it rains, only the drops take taps.</summary>
    public void SpawnCarrotRainEffect(bool isPremium)
    {
        TutorialMasking.Current.DisableAllInteraction();
        sceneRef.rewardCanvasRT.Show();
        var rain = effectData.carrotRainEffect.Spawn(sceneRef.rewardCanvasRT);
        (rain.isPremium, rain.spawnArea) = (isPremium, sceneRef.rewardView.carrotRainSpawnArea);
        rain.Object.Destroy(RainSeconds);
    }

    public sealed partial class EffectData
    {
        public required Func<CarrotRain> carrotRainEffect { get; init; }
    }
}
