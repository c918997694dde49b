/*
 * Fills and opens a card from a fish's or bug's number, or from a picture and words that the
 * caller supplies. Both ways go through Describe, which resets the card and hides the rarity; the
 * numbered way then brings the rarity back. The same card is reused, so each opening must
 * overwrite what the last one left.
 */
namespace Pellowick.Game;

/// <summary>A card that describes one fish, bug or piece of furniture.</summary>
public sealed class ItemDescriptionPopUp : Component
{
    public const int Fish = 0;
    public const int Bug = 1;

    /// <summary>
    /// Index of legendary in the rarity lists, which run from 0 for common.
    /// </summary>
    private const int HighestRarity = 3;

    public required Animator animator { get; init; }
    public required Image itemImg { get; init; }
    public required Label itemNameTMP { get; init; }
    public required Label itemDescriptionTMP { get; init; }
    public required SceneObject qtyObject { get; init; }
    public required Label qtyTMP { get; init; }
    public required Graphic rarityDisplay { get; init; }
    public required Label rarityTMP { get; init; }

    /// <summary>Common, uncommon, rare and legendary, as in <see cref="rarityText"/>.</summary>
    public required IReadOnlyList<Color> rarityColors { get; init; }
    public required UIText rarityText { get; init; }

    /// <param name="type"><see cref="Fish"/> or <see cref="Bug"/>.</param>
    public void OpenItemDescriptionPopUp(int type, int itemNum)
    {
        var tables = GameManager.Current.gameData;
        // ElementAtOrDefault keeps a number outside the table from throwing. When neither branch
        // matches, the card opens without picture or rarity.
        if (type == Fish && tables.fishData.dataList.ElementAtOrDefault(itemNum) is { } fish)
        {
            Describe(fish.fishIcon, fish.fishName, fish.fishDescription);
            // The enum's numeric value is the index, so its order must match that of the colours
            // and texts.
            ShowRarity((int)fish.rarity);
        }
        else if (type == Bug && tables.bugData.dataList.ElementAtOrDefault(itemNum) is { } bug)
        {
            Describe(bug.bugIcon, bug.bugName, bug.bugDescription);
            // Bugs use just the two ends of the scale: a rare one takes entry 3, any other entry
            // 0.
            ShowRarity(bug.rarity == BugData.Data.Rarity.Rare ? HighestRarity : 0);
        }
        else
            Describe(null, new(), new());
    }

    /// <summary>Opens the card without a rarity, and with a quantity only when one is given.</summary>
    public void Describe(Sprite? picture, StringT name, StringT description, int? quantity = null)
    {
        Object.Show();
        OnOpen();
        // ShowRarity must therefore run after Describe, or its work is hidden again.
        rarityDisplay.Object.Hide();
        qtyObject.Active = quantity is not null;
        // A null quantity formats as empty text, so no old number stays behind.
        qtyTMP.Text = $"{quantity}";
        itemImg.Sprite = picture;
        itemNameTMP.Localize(name);
        itemDescriptionTMP.Localize(description);
        (itemDescriptionTMP.FontSize, itemDescriptionTMP.MinFontSize) =
            StringT.language == StringT.Language.THAI ? (40, 24) : (36, 12);
    }

    public void OnOpen() => animator.Play("Open");

    public void OnClose() => animator.Play("Close");

    private void ShowRarity(int rarity)
    {
        rarityDisplay.Object.Show();
        rarityDisplay.Color = rarityColors[rarity];
        rarityTMP.Localize(rarityText.Texts[rarity].text);
    }
}
