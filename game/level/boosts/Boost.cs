namespace Pellowick.Game;

/// <summary>One lasting effect of a card, a scene boost or a spill. Two that are alike are still two.</summary>
public sealed class Boost(AdsCampaignData.AdsEffect effect, int percent)
{
    private const float ShortestTimeFactor = 0.01f;

    public AdsCampaignData.AdsEffect Effect => effect;
    public float Factor => 1 + percent / 100f;
    public float TimeFactor => percent < 100 ? 1 - percent / 100f : ShortestTimeFactor;

    public int Scale(int value) => (int)MathF.Round(Factor * value);
}
