namespace Pellowick.Game;

/// <summary>A food counter between chefs and waiters. It holds one kind of dish at a time.</summary>
public sealed class FoodTable : Component
{
    public const int Free = -1;

    private int portionsUnderWay;

    /// <summary>The station that has claimed the counter, or <see cref="Free"/>.</summary>
    public int index { get; set; } = Free;

    public int amount { get; private set; }
    public Production? production { get; private set; }

    public required Pathway placeFoodPoint { get; init; }
    public required Pathway pickUpPoint { get; init; }
    public required Image icon { get; init; }
    public required Label amountTMP { get; init; }
    public required SceneObject foodGroup { get; init; }
    public required SceneObject amountGroup { get; init; }

    public int placeFoodIndex => placeFoodPoint.index;
    public int pickUpIndex => pickUpPoint.index;

    public void HideFoodTableCanvas() => foodGroup.Hide();

    public void ShowFoodTableCanvas() => foodGroup.Show();

    /// <summary>A chef has started a portion for this counter, which stays claimed until that has come and gone.</summary>
    public void ExpectFood() => portionsUnderWay++;

    public void PlaceFood(Sprite sprite, Production production, LevelManager.TableCustomer tableCustomer)
    {
        portionsUnderWay = Math.Max(0, portionsUnderWay - 1);
        index = production.productionIndex;
        this.production = production;
        icon.Sprite = sprite;
        amountTMP.Text = $"{++amount}";
        ShowFoodTableCanvas();
        amountGroup.Show();
        LevelManager.Current.StageFoodPrepared(tableCustomer);
    }

    public void TakeFood()
    {
        if (amount > 0)
            amountTMP.Text = $"{--amount}";
        if (amount > 0)
            return;
        HideFoodTableCanvas();
        if (portionsUnderWay == 0)
            index = Free;
    }

    /// <summary>For authoring.</summary>
    public void AlignToGrid() => Object.Position = Pathway.OnGrid(Object.Position);

    protected override void OnCreate() => HideFoodTableCanvas();
}
