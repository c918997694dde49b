namespace Pellowick.Game;

public sealed partial class GameManager
{
    private const float BonusStaysSeconds = 120;
    private const float BonusAwaySeconds = 60;
    private const int GoldBonus = 10;

    /// <summary>How many rounds of station upgrades a bonus is worth, from one open station to ten.</summary>
    private static readonly int[] BonusBaseByStations = [100, 75, 50, 45, 40, 35, 30, 25, 20, 15];

    public bool hasBonusCarrot { get; private set; }
    public Carrot bonusCarrot { get; private set; } = new();

    /// <summary>The roll of the current offer, from 0 to 99.</summary>
    public int goldCarrotChance { get; set; }
    public float curBonusCarrotTime { get; set; }
    public float curBonusCarrotTimeMax { get; private set; } = 30;

    private bool IsGoldBonus => goldCarrotChance <= Collection.goldCarrotChance;

    /// <summary>The carrots offered where these stations are open.</summary>
    public static Carrot BonusFor(IReadOnlyList<ProductionData> stations, float adRevenueMultiplier)
    {
        var bonus = new Carrot();
        foreach (var station in stations)
            bonus.Add(station.carrotCost);
        bonus.Multiply(
            BonusBaseByStations[Math.Clamp(stations.Count, 1, BonusBaseByStations.Length) - 1]
                + adRevenueMultiplier
        );
        return bonus;
    }

    public void CheckBonusCarrot()
    {
        curBonusCarrotTime += Time.Delta;
        if (curBonusCarrotTime < curBonusCarrotTimeMax)
            return;
        curBonusCarrotTime = 0;
        if (hasBonusCarrot)
        {
            WithdrawBonusCarrot();
            return;
        }
        hasBonusCarrot = true;
        curBonusCarrotTimeMax = BonusStaysSeconds;
        goldCarrotChance = Rng.Range(0, 100);
        ShowBonusCarrot();
    }

    public void ShowBonusCarrot()
    {
        var bar = sceneRef.UIBottomView;
        if (!IsGoldBonus)
        {
            bonusCarrot = BonusFor(OpenStations(), Collection.adRevenueMultiplier);
            if (bonusCarrot.Value == 0)
                return;
        }
        bar.carrotSprite.Sprite = IsGoldBonus ? bar.goldCarrot : bar.baseCarrot;
        bar.bonusCarrotAmountText.Text = IsGoldBonus ? $"{GoldBonus}" : bonusCarrot.ToString();
        bar.bonusCarrotObject.Show();
        bar.bonusCarrotView.OnOpen();
    }

    public void BonusCarrotReward() =>
        AdsView.Current.OpenAndStageAdsAction(
            "adBC",
            ClaimBonusCarrotReward,
            rejectAction: WithdrawBonusCarrot
        );

    public void ClaimBonusCarrotReward()
    {
        var bar = sceneRef.UIBottomView;
        bar.bonusCarrotView.OnClose();
        PlaySound("UIBob");
        if (IsGoldBonus)
            OnAddGoldCarrot(GoldBonus);
        else if (bonusCarrot.Value > 0)
            OnAddCarrot(bonusCarrot);
        else
            return;
        SpawnCarrotEffect(
            IsGoldBonus,
            bar.carrotSprite.Object.Position,
            IsGoldBonus ? bar.goldCarrot : bar.baseCarrot
        );
        curBonusCarrotTime = 0;
        hasBonusCarrot = false;
    }

    private static List<ProductionData> OpenStations() =>
        [.. LevelManager.instance?.productionData.Where(station => station.upgradeTier > 0) ?? []];

    private void WithdrawBonusCarrot()
    {
        hasBonusCarrot = false;
        curBonusCarrotTimeMax = BonusAwaySeconds;
        sceneRef.UIBottomView.bonusCarrotView.OnClose();
    }
}
