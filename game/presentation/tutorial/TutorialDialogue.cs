namespace Pellowick.Game;

/// <summary>The entries of content/dialogue/tutorial.json that chapters start. The others are Pello's replies.</summary>
public enum TutorialDialogue
{
    Shop = 0,
    Opening = 3,
    CoreUpgrade = 4,
    Collection = 5,
    Diary = 8,
    Managers = 9,
    Home = 10,
    Ingredients = 11,
    BrewingHint = 12,
    Serving = 13,
    BoostCards = 14,
    BoostDeck = 15,
}
