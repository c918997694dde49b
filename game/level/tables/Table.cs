namespace Pellowick.Game;

/// <summary>A guests' table: it passes their orders on, counts the portions in, and holds one tip at a time.</summary>
public sealed class Table : Component
{
    public required Pathway servingPoint { get; init; }
    public required Pathway seatingPoint { get; init; }

    /// <summary>A tip is waiting while this has a child.</summary>
    public required SceneObject tipPoint { get; init; }

    public int servingPointIndex => servingPoint.index;
    public int seatingPointIndex => seatingPoint.index;

    /// <summary>How many guests it seats.</summary>
    public int tableLength { get; init; } = 1;

    public List<LevelManager.TableCustomer> tableCustomerList { get; } = [];

    public CarrotPayment? tipObject
    {
        get => field.Alive();
        private set;
    }

    /// <summary>A portion was put down, for the look.</summary>
    public Signal<LevelManager.TableCustomer> PortionServed { get; } = new();

    public void AddCustomerToTable(LevelManager.TableCustomer tableCustomer) =>
        tableCustomerList.Add(tableCustomer);

    public void AddOrderRequest(LevelManager.TableCustomer tableCustomer)
    {
        if (tableCustomerList.Contains(tableCustomer))
            LevelManager.Current.StageFoodRequest(tableCustomer);
        else
            Log.Warning($"This table does not have {tableCustomer} customer");
    }

    public void ServeTableCustomer(LevelManager.TableCustomer tableCustomer, Carrot amount)
    {
        if (tableCustomer.customerAttached.Alive() is not { } guest)
            return;
        guest.requestPopUp.UpdateOrderAmount();
        PortionServed.Invoke(tableCustomer);
        if (!tableCustomer.served || guest.requestPopUp.amount > 0)
            return;

        // The seat is freed first, because the guest's leaving calls the next one to a free table.
        tableCustomerList.Remove(tableCustomer);
        LevelManager.Current.RemoveOrder(tableCustomer);
        LevelManager.Current.RemoveRequest(tableCustomer);
        guest.OrderServed(amount);
    }

    public void LeaveTip(Carrot amount) => PlaceTip()?.Init(new Carrot(amount));

    /// <summary>A tip of gold carrots.</summary>
    public void LeaveTip(int amount)
    {
        if (PlaceTip() is { } tip)
            tip.Init(amount);
        else
            Log.Info("Player did not pick up gold tip");
    }

    private CarrotPayment? PlaceTip() =>
        tipPoint.Children.Count > 0
            ? null
            : tipObject = GameManager.Current.gameData.baseTipPrefab.Spawn(tipPoint);
}
