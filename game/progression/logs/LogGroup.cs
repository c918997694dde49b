/*
 * Fills a group's entries from the save and the game's tables, and wires each button to the
 * matching pop-up. LogView calls one of the Init methods on every group each time a book opens,
 * which is how new catches come to be lit. Each Init method looks up ownership and name, then
 * leaves the entry's looks and its tap to ElementView.Show.
 */
namespace Pellowick.Game;

/// <summary>Entries of a book's page. Those that the player has are lit, and the others are silhouettes.</summary>
public sealed class LogGroup
{
    public const string Unknown = "???";

    /// <summary>
    /// Toys are looked up by this page's city as well as by position; fish and bugs need the
    /// entry's number alone.
    /// </summary>
    public required LogCity logCity { get; init; }

    public required IReadOnlyList<ElementView> elementList { get; init; }

    private static GameManager Hub => GameManager.Current;

    public void InitFish()
    {
        foreach (var entry in elementList)
        {
            // The tap handler captures this value, so the pop-up agrees with the entry as drawn
            // until the group is filled again.
            var owned = SaveManager.GetFishIndex(entry.index);
            entry.Show(
                owned,
                Hub.gameData.fishData.dataList[entry.index].fishName,
                () =>
                {
                    Log.Info("Open Caught Fish");
                    Hub.sceneRef.fishDisplayPopUp.OnOpen(entry.index, owned);
                }
            );
        }
    }

    public void InitBug()
    {
        foreach (var entry in elementList)
        {
            var owned = SaveManager.GetBugIndex(entry.index);
            entry.Show(
                owned,
                Hub.gameData.bugData.dataList[entry.index].bugName,
                () =>
                {
                    Log.Info("Open Caught Bug");
                    Hub.sceneRef.bugDisplayPopUp.OnOpen(entry.index, owned);
                }
            );
        }
    }

    public void InitGachapon()
    {
        foreach (var entry in elementList)
        {
            var owned = SaveManager.ValidateToy(logCity.city, entry.index);
            // The position must exist in this city's characters, since the indexer throws beyond
            // the end.
            var toy = Hub.gameData.toyGachaponData.data[logCity.city].characters[entry.index];
            Log.Info($"name: {toy._name}, result: {owned}");
            entry.Show(owned, toy._name, () => ShowToy(toy, owned));
        }
    }

    /// <summary>
    /// A missing toy can still be tapped: its name and description are masked and its picture
    /// darkened, but its rarity is passed on as it is.
    /// </summary>
    private static void ShowToy(ToyGachaponData.Data.Character toy, bool owned)
    {
        var popUp = Hub.sceneRef.logPopUp;
        popUp.Init(
            owned ? toy._name : Unknown,
            owned ? toy._description : "- - -",
            toy._characterIcon,
            darken: !owned,
            showGlow: owned,
            isCommon: toy.rarity != ToyGachaponData.Data.Character.Rarity.Legendary,
            $"{toy.rarity}"
        );
        // Shown only after Init, so that the previous toy's details do not appear.
        popUp.OnOpen();
    }

    /// <summary>One entry.</summary>
    public sealed class ElementView
    {
        /// <summary>The fish's or bug's number, or the toy's position in its city's collection.</summary>
        public required int index { get; init; }

        public required Button button { get; init; }

        public required Image image { get; init; }

        public required Label Caption { get; init; }

        /// <summary>Softens the silhouette of what is still missing.</summary>
        public required SceneObject Veil { get; init; }

        internal void Show(bool owned, StringT name, Action openDetail)
        {
            image.Color = owned ? Color.White : Color.Black;
            Veil.Active = !owned;
            // The real name arrives even for a missing entry, and is masked here.
            Caption.Localize(owned ? name : new StringT(Unknown));
            // Replaces rather than adds, because the group is filled at every opening; added
            // handlers would pile up and one tap would run them all.
            button.Clicked.ReplaceListeners(openDetail);
        }
    }
}
