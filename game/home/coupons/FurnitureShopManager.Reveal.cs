/*
 * Reveals the furniture piece that Grant chose last, and clears the delivery away afterwards.
 * PopFurniture reads selectedFurniture and commonBoxSelected, so Grant has to run before it. It
 * fills in the texts, shows one of the two boxes and lights the glows of the piece's rarity. Close
 * hides the pop-up and, if the truck is out, ends the delivery that BeginPurchaseSequence began.
 */
namespace Pellowick.Game;

public sealed partial class FurnitureShopManager
{
    private const int FirstRarityText = 3;

    public required SceneObject furniturePopUp { get; init; }
    public required Label nameTMP { get; init; }
    public required Label descriptionTMP { get; init; }
    public required Label rarityTMP { get; init; }

    /// <summary>Its texts 3 to 5 name the rarities.</summary>
    public required UIText uiText { get; init; }

    public required SceneObject OpenCommonBox { get; init; }
    public required Image commonIMG { get; init; }
    public required SceneObject CBcommonOpenGlow { get; init; }
    public required SceneObject CBrareOpenGlow { get; init; }
    public required SceneObject CBlegendaryOpenGlow { get; init; }

    public required SceneObject OpenRareBox { get; init; }
    public required Image rareIMG { get; init; }
    public required SceneObject RBcommonOpenGlow { get; init; }
    public required SceneObject RBrareOpenGlow { get; init; }
    public required SceneObject RBlegendaryOpenGlow { get; init; }

    public required SceneObject commonDisplayGlow { get; init; }
    public required SceneObject rareDisplayGlow { get; init; }
    public required SceneObject legendaryDisplayGlow { get; init; }

    /// <summary>Shows the piece that was granted last.</summary>
    public void PopFurniture()
    {
        var piece = Table[selectedFurniture];
        var rarity = (int)piece.rarity;
        furniturePopUp.Show();
        nameTMP.Localize(piece.name);
        descriptionTMP.Localize(piece.description);
        // The rarity's number is an offset: 1 reads text 4.
        rarityTMP.Localize(uiText.Texts[FirstRarityText + rarity].text);

        OpenCommonBox.Active = commonBoxSelected;
        OpenRareBox.Active = !commonBoxSelected;
        commonIMG.Sprite = rareIMG.Sprite = piece.icon;
        // The glows of both boxes are set, though only one box is shown, so neither keeps a glow
        // from an earlier reveal.
        ShowOnly(rarity, CBcommonOpenGlow, CBrareOpenGlow, CBlegendaryOpenGlow);
        ShowOnly(rarity, RBcommonOpenGlow, RBrareOpenGlow, RBlegendaryOpenGlow);
        ShowOnly(rarity, commonDisplayGlow, rareDisplayGlow, legendaryDisplayGlow);
    }

    public void Close()
    {
        furniturePopUp.Hide();
        // A voucher's piece comes without the truck, and the machine's screen is still open beneath.
        if (!truckObj.Active)
            return;
        truckObj.Active = audioSource.Active = false;
        // Gives back the input that Delivery.Approach took away.
        Delivery.Finish();
    }

    /// <summary>
    /// Matches by position, so the glows must be passed in the order of the rarity numbers.
    /// </summary>
    private static void ShowOnly(int rarity, params SceneObject[] glows)
    {
        foreach (var (index, glow) in glows.Index())
            glow.Active = index == rarity;
    }
}
