namespace Pellowick.Game;

/// <summary>
/// Shows the bug that was just caught, and pays its price: once, plain or doubled. The plain price is kept with the
/// catch, so that closing the game on the pop-up loses nothing; a video adds the price once more.
/// </summary>
public sealed class BugPopUpView : Component
{
    private const float SecondsUntilClosing = 1.5f;
    private const int CommonLabel = 0;
    private const int RareLabel = 3;

    private int price;

    /// <summary>Where the bug sat. Showing the view flies it from there, and then calls <see cref="Open"/>.</summary>
    public required SceneObject particleSpawnPoint { get; init; }

    public required ParticleEmitter particleImage { get; init; }

    public required SceneObject root { get; init; }

    public required SceneObject blocker { get; init; }

    public required Animator animator { get; init; }

    public required Image bugCaughtIcon { get; init; }

    public required Label bugNameTMP { get; init; }

    public required Label bugDescriptionTMP { get; init; }

    public required Label bugCaughtRarityTMP { get; init; }

    public required Label bugGoldCarrotTMP { get; init; }

    public required SceneObject goldCarrotRect { get; init; }

    public required Label doublebugGoldCarrotTMP { get; init; }

    public required SceneObject doubleGoldCarrotRect { get; init; }

    public required SceneObject normalBase { get; init; }

    public required SceneObject rareBase { get; init; }

    /// <summary>Says that the bug is new to the book.</summary>
    public required SceneObject newDiaryEntryImage { get; init; }

    public bool rewarded { get; private set; }

    private static GameManager Hub => GameManager.Current;

    private static UIText bugRarityText => Hub.effectData.rarityText;

    public void Setup(SceneObject bugTransform, int bugIndex)
    {
        var bug = Hub.gameData.bugData.dataList[bugIndex];
        SetInfo(bug, bugIndex);

        // Counted without a save, which the catch makes; the counter shows it when the player collects.
        Wallets.Credit(ref SaveManager.data.goldCarrot, price);
        rareBase.Active = bug.rarity == BugData.Data.Rarity.Rare;
        normalBase.Active = !rareBase.Active;
        bugCaughtRarityTMP.Localize(bugRarityText.Texts[rareBase.Active ? RareLabel : CommonLabel].text);
        particleSpawnPoint.Position = bugTransform.ScreenPosition;
        particleImage.Sprite = bug.bugIcon;

        Hub.SetUIOpen();
        Hub.sceneRef.UITopView.ToggleCarrotMenuInfront(true);
        root.Active = blocker.Active = false;
        Object.Show();
    }

    public void SetInfo(BugData.Data data, int bugIndex)
    {
        Log.Info($"CaughtBug: {data.bugName}, {bugIndex}");
        price = data.bugPrice;
        bugCaughtIcon.Sprite = data.bugIcon;
        bugNameTMP.Localize(data.bugName);
        bugDescriptionTMP.Localize(data.bugDescription);
        bugGoldCarrotTMP.Text = $"{price}";
        doublebugGoldCarrotTMP.Text = $"{2 * price}";
        newDiaryEntryImage.Active = !SaveManager.GetBugIndex(bugIndex);
    }

    public void Open()
    {
        Log.Info("BugPopUpView: Open");
        root.Active = blocker.Active = true;
        animator.Play("Open");
        rewarded = false;
    }

    public void Close()
    {
        Log.Info("BugPopUpView: Close");
        animator.Play("BugClose");
        Hub.sceneRef.UITopView.ToggleCarrotMenuInfront(false);
    }

    public void SetInactiveObject()
    {
        Object.Hide();
        Hub.SetUIClose();
    }

    public void CollectBugReward() => Pay(extra: 0, SpawnGoldCarrotReward);

    public void CollectDoubleBugReward()
    {
        if (!rewarded)
            AdsView.Current.OpenAndStageAdsAction(
                "adHireM",
                () => Pay(extra: price, SpawnDoubleGoldCarrotReward)
            );
    }

    public void SpawnGoldCarrotReward() => FlyGoldFrom(goldCarrotRect);

    public void SpawnDoubleGoldCarrotReward() => FlyGoldFrom(doubleGoldCarrotRect);

    private static void FlyGoldFrom(SceneObject source) =>
        Hub.SpawnCarrotEffect(isPremium: true, source.Position, Hub.effectData.goldCarrotTexture);

    // Asked again here, because the plain reward can be taken while the video is still on its way.
    private void Pay(int extra, Action celebrate)
    {
        if (rewarded)
            return;
        rewarded = true;
        celebrate();
        Hub.OnAddGoldCarrot(extra);
        StartRoutine(CloseSoon());
    }

    private IEnumerable<Wait> CloseSoon()
    {
        yield return Wait.Seconds(SecondsUntilClosing);
        Close();
    }
}
