namespace Pellowick.Game;

public sealed partial class GameManager
{
    private const float EffectSeconds = 3;

    /// <summary>Flies carrots from a point of the screen to their counter. It pays nothing.</summary>
    public void SpawnCarrotEffect(
        bool isPremium,
        Vector2 position,
        Sprite texture,
        SceneObject? parent = null
    )
    {
        var counter = isPremium ? sceneRef.UITopView.goldCarrotUX : sceneRef.UITopView.baseCarrotUX;
        var effect = Launch(
            effectData.carrotEffect,
            parent ?? sceneRef.uiCanvasRT,
            position,
            texture,
            counter
        );
        var stillFlying = effect.Count;
        effect.Arrived.AddListener(() =>
        {
            BounceCarrotCounter(isPremium);
            if (--stillFlying == 0)
                PlaySound("UIBob");
        });
    }

    /// <summary>Pays for a tip or a raindrop that was tapped. A cleared location still pays gold, but no carrots.</summary>
    public void PickUp(bool isGold, int gold, Carrot carrots, Vector2 position)
    {
        SceneController.instance?.PlaySFXArray("CarrotTip");
        if (isGold)
            OnAddGoldCarrot(gold);
        else if (
            LevelManager.instance is { } level
            && (level.isEventLevel || !SaveManager.GetLocationCleared(level.currentLevel))
        )
            OnAddCarrot(carrots);
        else
            return;
        SpawnCarrotEffect(
            isGold,
            position,
            isGold ? effectData.goldCarrotTexture : effectData.baseCarrotTexture
        );
    }

    /// <summary>A small, silent flight to the carrot counter.</summary>
    public void SpawnDropEffect(Vector2 position, Sprite texture) =>
        Launch(
            effectData.dropEffect,
            sceneRef.UITopView.animatorObject,
            position,
            texture,
            sceneRef.UITopView.baseCarrotUX
        );

    /// <summary>Pays gold carrots, and shows their toast.</summary>
    public void AwardGold(int amount)
    {
        OnAddGoldCarrot(amount);
        GetRewardGoldCarrot(amount);
    }

    public void GetRewardGoldCarrot(int value) => GetRewardByPreset(value, RewardPreset.GoldCarrot);

    public void GetRewardAdsTicket(int value) => GetRewardByPreset(value, RewardPreset.AdsTicket);

    /// <summary>Shows a toast with one of the <see cref="RewardPreset"/> pictures. Toasts grant nothing.</summary>
    public void GetRewardByPreset(int value, int type)
    {
        sceneRef.rewardView.SetupRewardPreset(value, type);
        sceneRef.rewardView.OnOpen();
    }

    public void GetRewardWithSprite(int value, Sprite sprite)
    {
        sceneRef.rewardView.SetupReward(value, sprite);
        sceneRef.rewardView.OnOpen();
    }

    private static ParticleEmitter Launch(
        Func<ParticleEmitter> template,
        SceneObject parent,
        Vector2 position,
        Sprite texture,
        Component goal
    )
    {
        var effect = template.Spawn(parent, position);
        effect.Sprite = texture;
        effect.Attractor = goal.Object;
        effect.Play();
        effect.Object.Destroy(EffectSeconds);
        return effect;
    }
}
