/*
 * Stores what stands or grows in the player's places, and who visits. Each record is found by its
 * own key: scene and grid number, slot id, farm slot, or spawn zone and guest number. Nothing here
 * writes the save, so a caller must do so after a change.
 */
namespace Pellowick.Game;

// Decoration grids, renovation slots, farm plots and tea-room guests.
public static partial class SaveManager
{
    public static HomeSave? GetHomeSave(string sceneName, int gridNum) =>
        data.homeSaves.Find(grid => grid._sceneName == sceneName && grid.gridNum == gridNum);

    public static void AddFurnitureToGrid(string sceneName, int gridNum, FurnitureSave furnitureSave)
    {
        // The first piece creates the grid's record with that piece already in it. A grid emptied
        // later keeps its record, which the next piece reuses.
        if (GetHomeSave(sceneName, gridNum) is { } grid)
            grid.furnituresInScene.Add(furnitureSave);
        else
            data.homeSaves.Add(new(sceneName, gridNum, furnitureSave));
    }

    /// <summary>Removes that very record, never one that merely equals it.</summary>
    public static void RemoveFurnitureFromGrid(string sceneName, int gridNum, FurnitureSave furnitureSave) =>
        GetHomeSave(sceneName, gridNum)?.furnituresInScene.Remove(furnitureSave);

    public static void AddFurnitureSave(int slotId, int furnitureNum)
    {
        // A known slot is overwritten, whether it was filled or emptied to -1, so a slot keeps a
        // single record.
        if (data.furnitureSaves.Find(slot => slot.slotId == slotId) is { } known)
            known.furnitureNum = furnitureNum;
        else
            data.furnitureSaves.Add(new(slotId, furnitureNum));
    }

    /// <summary>Empties the slot; the slot itself stays.</summary>
    public static void RemoveFurnitureSave(int slotId)
    {
        foreach (var slot in data.furnitureSaves.Where(slot => slot.slotId == slotId))
            slot.furnitureNum = -1;
    }

    public static FarmSave? GetFarmSave(int slotNum) => data.farmSaves.Find(plot => plot.farmSlot == slotNum);

    public static void AddFarmSave(int slotNum)
    {
        // Adding a plot that exists leaves it untouched, along with its growing time.
        if (GetFarmSave(slotNum) is null)
            data.farmSaves.Add(new(slotNum));
    }

    public static GuestSave? GetGuestSave(int spawnZoneNum, int guestNum) =>
        data.guestSaves.Find(guest => guest.spawnZoneNum == spawnZoneNum && guest.guestNum == guestNum);

    /// <summary>
    /// Does not look for an existing record. Lookups return the first match, so call this only when
    /// GetGuestSave gives null for the pair. The food number starts at -1.
    /// </summary>
    public static void AddGuestSave(int spawnZoneNum, int guestNum) =>
        data.guestSaves.Add(
            new()
            {
                spawnZoneNum = spawnZoneNum,
                guestNum = guestNum,
                foodGivenNum = -1,
            }
        );

    public static void UpdateGuestSave(int spawnZoneNum, int guestNum, int currentState, int foodGivenNum)
    {
        // An unknown guest is ignored, not added. Both values are overwritten, so pass the current
        // one for whichever should stay.
        if (GetGuestSave(spawnZoneNum, guestNum) is not { } guest)
            return;
        guest.currentState = currentState;
        guest.foodGivenNum = foodGivenNum;
    }
}
