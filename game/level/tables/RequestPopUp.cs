namespace Pellowick.Game;

/// <summary>A guest's order bubble: the dish, and the portions still missing.</summary>
public sealed class RequestPopUp : Component
{
    public required Image foodIcon { get; init; }
    public required Label amountTMP { get; init; }

    /// <summary>The bubble itself, shown from when the order is taken until it is served.</summary>
    public required SceneObject requestIcon { get; init; }

    public int amount
    {
        get;
        private set
        {
            field = value;
            amountTMP.Text = $"{value}";
        }
    }

    public void UpdateFoodIcon(LevelManager.TableCustomer order)
    {
        if (LevelManager.instance is not { productionData.Count: > 0 } level)
            return;
        amount = order.orderAmount;
        foodIcon.Sprite = level.GetProductionData(order.productionIndex).productionSprite;
        requestIcon.Hide();
    }

    public void UpdateOrderAmount() => amount--;
}
