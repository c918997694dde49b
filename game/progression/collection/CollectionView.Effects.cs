using System.Globalization;

namespace Pellowick.Game;

/// <summary>The screen of the nine permanent upgrades, and the keeper of their effects.</summary>
public sealed partial class CollectionView : ProgressionView
{
    /// <summary>Makes the guests log the effects that they read.</summary>
    public bool showDebug { get; set; }

    /// <summary>With the boosts that are in force.</summary>
    public CollectionData collectionData { get; private set; } = new(new SaveManager.PremiumData());

    public void UpdateCollectionData()
    {
        GameManager.Current.Boosts.Beneath(() => collectionData = new(SaveManager.data.premiumData));
        GameManager.Current.sceneRef.UIBottomView.SetMultiplierValue(
            collectionData.doubleTimeEffectMultiplier.ToString(CultureInfo.InvariantCulture)
        );
        GameManager.Current.ShowDoubleTimeOnOffer();
    }

    /// <summary>What the collection's levels are worth. Each effect grows evenly up to its maximum.</summary>
    public sealed class CollectionData(SaveManager.PremiumData levels)
    {
        public const int TopLevel = 20;

        public const int tipChanceMax = 50;
        public const int goldCarrotChanceMax = 30;
        public const float doubleTimeEffectMultiplierMax = 6;
        public const float offlineRevenueMultiplierMax = 4;
        public const float tipMultiplierMax = 2;
        public const float offlineRewardDurationMax = 5;
        public const float doubleTimeDurationMax = 5;
        public const float customerMoveSpeedMax = 2;
        public const float adRevenueMultiplierMax = 3;

        /// <summary>In percent.</summary>
        public int tipChance { get; set; } = (int)Grown(10, tipChanceMax, levels.tipPLv);

        /// <summary>A bonus offer is gold when a roll from 0 to 99 is at most this.</summary>
        public int goldCarrotChance { get; set; } = (int)Grown(10, goldCarrotChanceMax, levels.gemPLv);
        public float doubleTimeEffectMultiplier { get; set; } =
            Grown(2, doubleTimeEffectMultiplierMax, levels.adRevEffLv);
        public float offlineRevenueMultiplier { get; set; } =
            Grown(1, offlineRevenueMultiplierMax, levels.offRevMultiLv);
        public float tipMultiplier { get; set; } = Grown(1, tipMultiplierMax, levels.tipMultiLv);

        /// <summary>Multiplies the minutes away.</summary>
        public float offlineRewardDuration { get; set; } =
            Grown(1, offlineRewardDurationMax, levels.offRewardDurLv);

        /// <summary>Multiplies double time's two minutes.</summary>
        public float doubleTimeDuration { get; set; } = Grown(1, doubleTimeDurationMax, levels.adRevDurLv);
        public float customerMoveSpeed { get; set; } =
            Grown(1, customerMoveSpeedMax, levels.customerMovSpdLv);

        /// <summary>Added to the factor of the bonus-carrot offer.</summary>
        public float adRevenueMultiplier { get; set; } =
            Grown(1, adRevenueMultiplierMax, levels.adRevMultiLv);

        // Worked in double precision, so that labels read 2.6 rather than 2.6000001.
        private static float Grown(double first, double max, int level) =>
            (float)(first + (max - first) * Math.Min(level, TopLevel) / TopLevel);
    }
}
