namespace Pellowick.Game;

public sealed partial class LevelManager
{
    private const float SecondsBetweenNewGuests = 0.7f;

    /// <summary>The share of the stations, from the first on, that two orders in five go to.</summary>
    private const double HumbleShare = 0.2;

    /// <summary>In seating order.</summary>
    public required List<Table> tableList { get; init; }

    public required IReadOnlyList<TableGroup> tableGroupList { get; init; }
    public required WaypointManager customerWaypointManager { get; init; }

    /// <summary>Guests arrive at the first of these.</summary>
    public required IReadOnlyList<Pathway> customerSpawnpoint { get; init; }

    /// <summary>The rows of the customer table that come here.</summary>
    public required IReadOnlyList<int> customerSpawnType { get; init; }

    /// <summary>Builds a guest with the given look.</summary>
    public required Func<string, Customer_AI> CustomerTemplate { get; init; }

    /// <summary>The guests who are seated or on their way in.</summary>
    public List<Customer_AI> customerAI { get; } = [];

    public int customerAmount { get; private set; }
    public int customerAmountMax { get; private set; } = 1;
    public int customerVisited { get; private set; }

    /// <summary>For testing: every new order is for station <see cref="forcedOrderIndex"/>.</summary>
    public bool forceOrder { get; set; }

    public int forcedOrderIndex { get; set; }

    public void AddToCustomerList(Customer_AI customer) => customerAI.Add(customer);

    public void SpawnCustomerAtTable(int table) =>
        SpawnCustomerAtLocation(table, tableList[table].seatingPoint);

    public void SpawnCustomerAtLocation(int table, Pathway pathway)
    {
        if (customerSpawnType.Count == 0)
            return;
        var row = Rng.Pick(customerSpawnType);
        if (pathway == tableList[table].seatingPoint)
            Log.Info($"customerSpawnIndex{row}");
        var look = Hub.gameData.characterData.customers[row].prefab;
        var guest = Place(CustomerTemplate(look), $"Customer: {customerVisited}", pathway);
        var record = new TableCustomer(
            customerVisited,
            guest,
            tableList[table],
            RandomOrderByStation(),
            Rng.Range(levelData.minOrder, levelData.maxOrder)
        );
        guest.MoveToTable(record.table, record);
        record.table.AddCustomerToTable(record);
        foreach (var stats in Hub.managerBuff)
            ProcessModifierCustomer(guest, stats);
        customerVisited++;
        customerAmount++;
    }

    /// <summary>A guest has turned to leave, which makes room for the next.</summary>
    public void DespawnCustomer(Customer_AI customer)
    {
        if (customerAI.Count == 0)
            return;
        if (customerAI.Remove(customer))
            customerAmount--;
        WelcomeGuest();
    }

    public int FindAvailableTable() =>
        tableList.FindIndex(static table => table.tableCustomerList.Count < table.tableLength);

    public void SpawnTable()
    {
        foreach (var table in tableList.Take(customerAmountMax))
            table.Object.Show();
        SpawnTableGroup();
    }

    /// <summary>Where the guests exactly fill some groups, the next is set out as well, and stands empty.</summary>
    public void SpawnTableGroup()
    {
        var seatsWanted = customerAmountMax;
        for (var i = 0; i < tableGroupList.Count && seatsWanted >= 0; i++)
        {
            tableGroupList[i].ShowEverything();
            seatsWanted -= tableGroupList[i].seatObject.Count;
        }
    }

    public IEnumerable<Wait> SpawnMultipleCustomers(int n)
    {
        for (var i = 0; i < n; i++)
        {
            WelcomeGuest();
            SpawnTable();
            yield return Wait.Seconds(SecondsBetweenNewGuests);
        }
    }

    /// <summary>A station is the likelier the more free table-tops it has; with none in the drawn group, station 0.</summary>
    public int RandomOrderByStation()
    {
        if (forceOrder)
            return forcedOrderIndex;
        var wantsUpper = Rng.Range(0, 5) < 3;
        var candidates = production
            .Where((_, i) => wantsUpper == (production.Count == 1 || i >= HumbleShare * production.Count))
            .SelectMany(station => station.subProduction)
            .Where(tableTop => tableTop.IsFree)
            .ToList();
        return candidates.Count == 0 ? 0 : Rng.Pick(candidates).mainProduction.productionIndex;
    }

    private void SeatFirstGuests()
    {
        for (var table = 0; table < Math.Min(tableList.Count, customerAmountMax); table++)
            SpawnCustomerAtTable(table);
    }

    private void WelcomeGuest()
    {
        if (customerAmount < customerAmountMax && FindAvailableTable() is >= 0 and var table)
            SpawnCustomerAtLocation(table, customerSpawnpoint[0]);
    }
}
