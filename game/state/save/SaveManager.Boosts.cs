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

    /// <summary>Keeps a pack that was given, until it is opened. Save in the same write as what paid for it.</summary>
    public static void KeepCardPack(bool isRare) => (data.packsToOpen ??= []).Add(isRare);

    public static int CardPacksToOpen => data.packsToOpen?.Count ?? 0;

    /// <summary>Whether the oldest pack still to open is rare; null when there is none.</summary>
    public static bool? OldestCardPack() => data.packsToOpen is [var isRare, ..] ? isRare : null;

    /// <summary>Takes a kept pack of this kind as it is opened; false when there was none.</summary>
    public static bool TakeCardPack(bool isRare) => SaveLists.TakeOut(ref data.packsToOpen, isRare);

    public static void ResetAdsCampaignSave()
    {
        var slots = data.AdsCampaignSave;
        slots.card1 = slots.card2 = slots.card3 = -1;
        SaveGame(true);
    }

    /// <summary>A double time whose count runs: the time that passes, with the game open or closed, counts.</summary>
    public static void StartDoubleTimeEvent(double endOA)
    {
        data.eventData.isDoubleTime = true;
        data.eventData.doubleTimeEndOA = endOA;
        data.eventData.doubleTimeSecondsLeft = 0;
    }

    /// <summary>A double time whose count stands still with these seconds left.</summary>
    public static void HoldDoubleTimeEvent(double secondsLeft)
    {
        StartDoubleTimeEvent(GetDateTimeNow() + secondsLeft / TimeSpan.SecondsPerDay);
        data.eventData.doubleTimeSecondsLeft = secondsLeft;
    }

    public static void StopDoubleTimeEvent() =>
        (data.eventData.isDoubleTime, data.eventData.doubleTimeSecondsLeft) = (false, 0);
}
