namespace Pellowick.Game;

// Hired managers, boost cards and double time.
public static partial class SaveManager
{
    public static bool CheckManagerSave() => data.managerSave.Count > 0;

    public static ManagerSave? GetManagerSave(int index) => data.managerSave.Find(save => save.id == index);

    public static void AddManagerSave(int id) => data.managerSave.Add(new(id));

    /// <summary>Removes by position in the list.</summary>
    public static void RemoveManager(int idx)
    {
        if (idx >= 0 && idx < data.managerSave.Count)
            data.managerSave.RemoveAt(idx);
    }

    /// <summary>Removes by manager id.</summary>
    public static void FindAndRemoveManagerIndex(int idx) =>
        RemoveManager(data.managerSave.FindIndex(save => save.id == idx));

    public static void AddAdsCampaignCard(int cardNum) => data.AdsCardSave.Stack(new(cardNum));

    public static void RemoveAdsCampaignCard(int cardNum) => data.AdsCardSave.Take(cardNum, 1);

    public static void ResetAdsCampaignSave()
    {
        var slots = data.AdsCampaignSave;
        slots.card1 = slots.card2 = slots.card3 = -1;
        SaveGame(true);
    }

    public static void StartDoubleTimeEvent(double endOA)
    {
        data.eventData.isDoubleTime = true;
        data.eventData.doubleTimeEndOA = endOA;
    }

    public static void StopDoubleTimeEvent() => data.eventData.isDoubleTime = false;
}
