/*
 * Shows one piece of furniture for sale, or a sold-out sign in its place. Stock sets the number,
 * picture, price and sign; whether the button can be pressed is set separately, through
 * ShowEnoughCarrot and ShowNotEnoughCarrot.
 */
namespace Pellowick.Game;

/// <summary>One offer of the furniture stall.</summary>
public sealed class ShopFurniturePivot : Component
{
    public const int Sold = -1;

    public int furnitureID { get; private set; } = Sold;

    public required SceneObject canvas { get; init; }
    public required Image icon { get; init; }
    public required Button button { get; init; }
    public required Label priceTMP { get; init; }
    public required SceneObject soldOutObject { get; init; }

    /// <summary>Puts a row of the furniture table on sale, or marks the offer <see cref="Sold"/>.</summary>
    public void Stock(int furnitureNum)
    {
        // ElementAtOrDefault gives null for Sold (-1) and for a number past the end of the table,
        // so both end as a sold-out offer instead of an exception.
        var piece = GameManager.Current.gameData.furnitureData.data.ElementAtOrDefault(furnitureNum);
        furnitureID = piece is null ? Sold : furnitureNum;
        if (piece is null)
        {
            ShowSoldOut();
            return;
        }
        icon.Sprite = piece.icon;
        priceTMP.Text = $"{piece.price}";
        HideSoldOut();
    }

    public void ShowSoldOut() => (canvas.Active, soldOutObject.Active) = (false, true);

    public void HideSoldOut() => (canvas.Active, soldOutObject.Active) = (true, false);

    public void ShowEnoughCarrot() => button.Interactable = true;

    public void ShowNotEnoughCarrot() => button.Interactable = false;
}
