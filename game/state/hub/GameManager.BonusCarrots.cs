namespace Pellowick.Game;

public sealed partial class GameManager
{
    private const float BonusStaysSeconds = 120;
    private const float BonusAwaySeconds = 60;
    private const int GoldBonus = 10;

    /// <summary>How many rounds of station upgrades a bonus is worth, from one open station to ten.</summary>
    private static readonly int[] BonusBaseByStations = [100, 75, 50, 45, 40, 35, 30, 25, 20, 15];

    /// <summary>An offer is on the bar, and its label tells what it pays.</summary>
    public bool hasBonusCarrot { get; private set; }
    public Carrot bonusCarrot { get; private set; } = new();

    /// <summary>The roll of the current offer, from 0 to 99.</summary>
    public int goldCarrotChance { get; set; }
    public float curBonusCarrotTime { get; set; }
    public float curBonusCarrotTimeMax { get; private set; } = 30;

    /// <summary>What the offer on the bar pays, fixed when it was made: gold carrots or these carrots.</summary>
    private (bool IsGold, Carrot Carrots) bonusOffer = (false, new());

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
        goldCarrotChance = Rng.Range(0, 100);
        ShowBonusCarrot();
    }

    /// <summary>Makes an offer from the roll. Where no station is open a carrot offer has nothing to give, and none is made.</summary>
    public void ShowBonusCarrot()
    {
        var isGold = goldCarrotChance <= Collection.goldCarrotChance;
        if (!isGold)
            bonusCarrot = BonusFor(OpenStations(), Collection.adRevenueMultiplier);
        if (!isGold && bonusCarrot.Value == 0)
        {
            WithdrawBonusCarrot();
            return;
        }
        (hasBonusCarrot, curBonusCarrotTimeMax) = (true, BonusStaysSeconds);
        bonusOffer = (isGold, new Carrot(bonusCarrot));
        var bar = sceneRef.UIBottomView;
        bar.carrotSprite.Sprite = isGold ? bar.goldCarrot : bar.baseCarrot;
        bar.bonusCarrotAmountText.Text = isGold ? $"{GoldBonus}" : bonusCarrot.ToString();
        bar.bonusCarrotObject.Show();
        bar.bonusCarrotView.OnOpen();
    }

    /// <summary>The video pays the offer that was tapped, even if the offer changes or goes while it plays.</summary>
    public void BonusCarrotReward()
    {
        if (!hasBonusCarrot)
            return;
        var tapped = bonusOffer;
        AdsView.Current.OpenAndStageAdsAction(
            "adBC",
            () => ClaimBonusCarrotReward(tapped),
            rejectAction: WithdrawBonusCarrot
        );
    }

    private void ClaimBonusCarrotReward((bool IsGold, Carrot Carrots) offer)
    {
        var bar = sceneRef.UIBottomView;
        bar.bonusCarrotView.OnClose();
        PlaySound("UIBob");
        if (offer.IsGold)
            OnAddGoldCarrot(GoldBonus);
        else if (offer.Carrots.Value > 0)
            OnAddCarrot(offer.Carrots);
        else
            return;
        SpawnCarrotEffect(
            offer.IsGold,
            bar.carrotSprite.Object.Position,
            offer.IsGold ? bar.goldCarrot : bar.baseCarrot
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
