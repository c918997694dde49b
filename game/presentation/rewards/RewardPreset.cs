/*
 * Gives names to positions in RewardView's rewardSprite list, 0 to 12, so a number added or moved
 * here needs its sprite at the same position there.
 */
namespace Pellowick.Game;

/// <summary>The numbers of the toast's stock pictures.</summary>
public static class RewardPreset
{
    public const int Carrot = 0;
    public const int GoldCarrot = 1;
    public const int BlindBoxTicket = 2;
    public const int Gift = 3;
    public const int BoostCards = 4;
    public const int Starvine = 5;
    public const int BugCharm = 6;
    public const int FishCharm = 7;
    public const int AdsTicket = 8;
    public const int NoAds = 9;
    public const int Fertilizer = 10;
    public const int CommonFurnitureTicket = 11;
    public const int RareFurnitureTicket = 12;
}
