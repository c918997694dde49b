namespace Pellowick.Game;

// Each city's furniture stall, furniture van and capsule machine.
public static partial class SaveManager
{
    public static StoreSave? GetStoreSave(int city) =>
        data.shopSaves.Find(stall => stall.city == (Cities)city);

    /// <summary>Records the furniture numbers on display. Only a new stall is dated.</summary>
    public static void SaveStore(int city, IEnumerable<int> furniture)
    {
        if (GetStoreSave(city) is { } stall)
            stall.storeItems = [.. furniture];
        else
            data.shopSaves.Add(new((Cities)city, furniture));
    }

    /// <summary>The city's record, which is added when there is none.</summary>
    public static GachaponSave GetGachaponSave(int city) =>
        MachinesOf(city).FirstOrDefault() ?? data.gachaponSave.Put(new((Cities)city));

    public static void AddToy(int city, int id)
    {
        foreach (var machine in MachinesOf(city))
            machine.toyCollected.Add(new(id));
    }

    public static bool ValidateToy(int city, int id) =>
        MachinesOf(city).Any(machine => machine.toyCollected.Exists(toy => toy.id == id));

    public static void AddFurnitureGachapon(int city, int id)
    {
        foreach (var machine in MachinesOf(city))
            machine.furnitureCollected.Add(id);
    }

    public static bool ValidateFurnitureGachapon(int city, int id) =>
        MachinesOf(city).Any(machine => machine.furnitureCollected.Contains(id));

    private static IEnumerable<GachaponSave> MachinesOf(int city) =>
        data.gachaponSave.Where(machine => machine.city == (Cities)city);
}
