namespace Pellowick.Scenes;

/// <summary>The square cells of the inventory and the recipe book.</summary>
public static class InventoryCells
{
    public const float Size = 172;

    /// <summary>A cell whose item is dragged into the world.</summary>
    public static InventorySlot Plain(SceneObject cell)
    {
        var (icon, badge, amount, feedback) = Dress(cell);
        return WithHoldRing(
            cell.Add(
                new InventorySlot
                {
                    itemIcon = icon,
                    qtyOBj = badge,
                    qtyTMP = amount,
                    inputFeedback = feedback,
                }
            )
        );
    }

    /// <summary>A cell whose ingredient is dragged to the pot.</summary>
    public static InventorySlot Brewing(SceneObject cell)
    {
        var (icon, badge, amount, feedback) = Dress(cell);
        return WithHoldRing(
            cell.Add(
                new BrewingInventorySlot
                {
                    itemIcon = icon,
                    qtyOBj = badge,
                    qtyTMP = amount,
                    inputFeedback = feedback,
                }
            )
        );
    }

    /// <summary>The template of a recipe's ingredient.</summary>
    public static IngredientRequired Required()
    {
        var cell = new SceneObject("Ingredient");
        var (icon, badge, amount, feedback) = Dress(cell);
        return cell.Add(
            new IngredientRequired
            {
                itemIcon = icon,
                qtyOBj = badge,
                qtyTMP = amount,
                inputFeedback = feedback,
            }
        );
    }

    private static (Image Icon, SceneObject Badge, Label Amount, InputFeedback Feedback) Dress(
        SceneObject cell
    )
    {
        var body = cell.Sized(Size, Size).Patch("Body", Size, Size, Palette.Paper, radius: 34).Object;
        var icon = body.Picture(null, Size - 34);
        var badge = body.Pill("Quantity", 72, 52).At(Size / 2 - 32, -Size / 2 + 24).Object;
        return (icon, badge, badge.Text("", 32, 56), body.Add(new InputFeedback()));
    }

    /// <summary>A ring fills while the cell is held, which shows that holding does something.</summary>
    private static InventorySlot WithHoldRing(InventorySlot slot)
    {
        var ring = slot
            .itemIcon.Object.Parent!.Group("Hold", Size - 8, Size - 8)
            .Add(new Ring { Color = Palette.Gold, FillAmount = 0 });
        ring.Object.SendToBack();
        ring.EachFrame(() => ring.FillAmount = slot.timer / slot.holdTime);
        return slot;
    }
}
