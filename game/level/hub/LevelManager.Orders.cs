namespace Pellowick.Game;

public sealed partial class LevelManager
{
    /// <summary>Orders from when their guest sits down until the last portion is served.</summary>
    public List<TableCustomer> request { get; } = [];

    /// <summary>One entry for each portion ordered.</summary>
    public List<TableCustomer> order { get; } = [];

    /// <summary>One entry for each portion that lies on a counter.</summary>
    public List<TableCustomer> preparedFood { get; } = [];

    public required IReadOnlyList<FoodTable> foodTableList { get; init; }

    /// <summary>While false, chefs cook nothing.</summary>
    public bool debugCookRequest { get; set; } = true;

    /// <summary>While false, waiters leave the dishes on the counters.</summary>
    public bool debugServeCustomer { get; set; } = true;

    public void StageFoodRequest(TableCustomer record) => request.Add(record);

    public void StageFoodRequired(TableCustomer record) => order.Add(record);

    public void StageFoodPrepared(TableCustomer record) => preparedFood.Add(record);

    public void RemoveRequest(TableCustomer record) => request.Remove(record);

    public void RemoveOrder(TableCustomer record) => order.RemoveAll(entry => entry.id == record.id);

    public bool CheckStaffTask() => request.Exists(static record => !(record.requested && record.served));

    public bool CheckWaiterTask() => GetRequestOrder() is not null || preparedFood.Count > 0;

    public bool CheckCheftask() => order.Exists(static record => !record.served);

    public TableCustomer? GetRequestOrder() => request.Find(static record => !record.requested);

    /// <summary>The oldest portion whose station has a free table-top.</summary>
    public (TableCustomer Order, SubProduction TableTop)? GetFoodOrder()
    {
        foreach (var record in order)
        {
            if (record.orderAmount > 0 && FreeTableTop(record.productionIndex) is { } tableTop)
                return (record, tableTop);
        }
        return null;
    }

    /// <summary>The oldest portion whose station has a free table-top and a counter, which it is given.</summary>
    public (TableCustomer Order, SubProduction TableTop)? GetOrderWithMachineAndCounter()
    {
        foreach (var record in order)
        {
            if (record.orderAmount <= 0)
                continue;
            var counter = GetAvailableFoodTable(record.productionIndex);
            if (counter >= 0 && FreeTableTop(record.productionIndex) is { } tableTop)
            {
                record.foodTableAttached = foodTableList[counter];
                return (record, tableTop);
            }
        }
        return null;
    }

    /// <summary>Takes the record out of the queue.</summary>
    public TableCustomer? GetPreparedFoodOrder()
    {
        if (preparedFood is not [var first, ..])
            return null;
        preparedFood.RemoveAt(0);
        return first;
    }

    /// <summary>The station's first free table-top, or -1.</summary>
    public int GetAvailableMachine(int station) =>
        production[station].subProduction.FindIndex(static tableTop => tableTop.IsFree);

    /// <summary>The station's counter, for which a free one is claimed if need be, or -1.</summary>
    public int GetAvailableFoodTable(int station)
    {
        var counter = CounterOf(station);
        if (counter < 0 && (counter = CounterOf(FoodTable.Free)) >= 0)
            foodTableList[counter].index = station;
        return counter;
    }

    private SubProduction? FreeTableTop(int station) =>
        GetAvailableMachine(station) is >= 0 and var index ? production[station].subProduction[index] : null;

    private int CounterOf(int station)
    {
        for (var i = 0; i < foodTableList.Count; i++)
        {
            if (foodTableList[i].index == station)
                return i;
        }
        return -1;
    }
}
