/*
 * Names the numbers by which chapters look up objects and raise events on a TutorialComponent. UI
 * and UIEvent go with the manager's UIComponent, TeaRoom, Market and MarketEvent with the
 * component of the loaded scene. Each group counts from its own start, so 1 is the customer, the
 * trolley or Oskel, depending on the scene.
 */
namespace Pellowick.Game;

/// <summary>The positions in a <see cref="TutorialComponent"/> on which chapters and scenes agree.</summary>
public static class TutorialTargets
{
    /// <summary>The objects of the first location.</summary>
    public static class World
    {
        public const int Tibbs = 0;
        public const int Customer = 1;
        public const int Pello = 2;
        public const int Station = 3;
        public const int BuyButton = 4;
        public const int AfterIntro = 5;
        public const int Box = 6;
    }

    public static class WorldEvent
    {
        public const int OpenStation = 0;
        public const int BuyStation = 1;
        public const int Unbox = 2;
    }

    public static class TeaRoom
    {
        public const int Pot = 0;
        public const int Trolley = 1;
    }

    public static class Market
    {
        public const int Oskel = 1;
        public const int Offer = 2;
        /// <summary>
        /// World has a BuyButton too, at 4. ShopTutorial4 looks this one up while the market is
        /// loaded.
        /// </summary>
        public const int BuyButton = 3;
    }

    public static class MarketEvent
    {
        public const int ChooseOffer = 0;
        public const int Buy = 1;
    }

    /// <summary>The objects of the main scene's screens.</summary>
    public static class UI
    {
        public const int UpgradesTab = 0;
        public const int MapTab = 1;
        public const int Market = 2;
        public const int CompletedButton = 3;
        public const int NextLocation = 4;
        public const int DoubleTime = 5;
        public const int CollectionTab = 6;
        public const int FirstKeepsake = 7;
        /// <summary>
        /// Positions 8 and 9 have no name here. Closing the gap would make the lookup fetch another
        /// object.
        /// </summary>
        public const int FirstWater = 10;
        public const int Diary = 11;
        public const int DoubleTimeHint = 12;
        public const int FreeHint = 13;
        public const int CompletionCard = 14;
        public const int FirstKeepsakeRow = 15;
    }

    /// <summary>
    /// Counted apart from the targets: the first water is target 10, and tapping it raises event 6.
    /// </summary>
    public static class UIEvent
    {
        public const int OpenUpgrades = 0;
        public const int BuyFirstUpgrade = 1;
        public const int CompleteLocation = 3;
        public const int EnterNextLocation = 4;
        public const int StartDoubleTime = 5;
        public const int FishFirstWater = 6;
    }
}
