namespace Pellowick.Game;

/// <summary>The boost cards.</summary>
public sealed class AdsCampaignData : ITranslatedTable
{
    public static string File => "tables/boost-cards.json";

    public IReadOnlyList<Data> data { get; init; } = [];
    public Sprite? commonCardTop { get; init; }
    public Sprite? commonCardBottom { get; init; }
    public Sprite? rareCardTop { get; init; }
    public Sprite? rareCardBottom { get; init; }
    public Sprite? legendaryCardTop { get; init; }
    public Sprite? legendaryCardBottom { get; init; }
    public Sprite? passiveIcon { get; init; }
    public Sprite? activeIcon { get; init; }

    public TableExchange Exchange =>
        TableExchange.Plain(
            "AdsCampaignLocalisation.json",
            TableExchange.Numbered(data, row => [("AdsCampaign_Description", row.description)])
        );

    public void ExportData() => Exchange.Export();

    public void ImportData() => Exchange.Import();

    /// <summary>What a card or a timed scene boost does.</summary>
    public enum AdsEffect
    {
        IncreaseWaiterSpeed,
        CarrotMultiply,
        MaxUpgradeRandomStation,
        IncreaseTipAmount,
        IncreaseTipPercentage,
        IncreaseStationLevel,
        DoubleManagerEffect,
        IncreaseStationReward,
        MakeItRain,
        SpawnTipsImmediately,
        RainGoldCarrots,
        RainCarrots,
        IncreaseCustomerSpeed,
        DecreaseProductionTime,
    }

    public enum Rarity
    {
        Common,
        Rare,
        Legendary,
    }

    /// <summary>A passive card applies while it is held; an active one is spent on use.</summary>
    public enum Effect
    {
        Passive,
        Active,
    }

    /// <summary>One card.</summary>
    public sealed class Data
    {
        public required Sprite icon { get; init; }
        public required StringT description { get; init; }
        public Rarity rarity { get; init; }
        public AdsEffect adsEffect { get; init; }
        public Effect effect { get; init; }
        public int Amount { get; init; }
        public int percentage { get; init; }

        /// <summary>The number in the description. A station gains one tier more than the amount.</summary>
        public int Strength =>
            adsEffect == AdsEffect.IncreaseStationLevel ? Amount + 1
            : ShowAmountField ? Amount
            : percentage;

        /// <summary>Whether the card's strength is <see cref="Amount"/>.</summary>
        public bool ShowAmountField =>
            adsEffect is AdsEffect.CarrotMultiply or AdsEffect.IncreaseStationLevel;

        /// <summary>Whether the card's strength is <see cref="percentage"/>.</summary>
        public bool ShowPercentageField =>
            adsEffect
                is AdsEffect.IncreaseWaiterSpeed
                    or AdsEffect.IncreaseTipAmount
                    or AdsEffect.IncreaseTipPercentage
                    or AdsEffect.IncreaseStationReward
                    or AdsEffect.IncreaseCustomerSpeed
                    or AdsEffect.DecreaseProductionTime;
    }
}
