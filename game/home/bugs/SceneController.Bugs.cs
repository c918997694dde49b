/*
 * Decides which bug spots of a scene show a bug, and hands a caught bug to the player.
 * CheckBugSpawn leads in: once two hours have passed since the stored spawn time, SpawnBug rolls
 * and saves; before that, LoadBug rolls again without writing. Both pass over spots marked as
 * caught, then set the bug catching button by what is visible. CaughtBug marks the spot and goes
 * on to GetBug, whose save covers both.
 */
namespace Pellowick.Game;

public sealed partial class SceneController
{
    private const int HoursBetweenBugSpawns = 2;
    private const int HighestRollWithoutBug = 24;
    private const int CaughtMark = -1;
    private const int LocationsBeforeBugCatching = 4;

    /// <summary>The scene's bug save holds one entry for each, by position.</summary>
    public List<BugSpot> bugSpots { get; init; } = [];

    private SaveManager.BugSave CurrentBugSave =>
        SaveManager.GetBugSave(bugSpots.Count, Object.Scene?.Name ?? "");

    public void CheckBugSpawn()
    {
        if (bugSpots.Count == 0)
            return;
        if (Helpers.TimeSince(CurrentBugSave.bugSpawnOA).TotalHours >= HoursBetweenBugSpawns)
            SpawnBug();
        else
            LoadBug();
    }

    public void SpawnBug()
    {
        Log.Info("SpawnBug");
        var save = CurrentBugSave;
        save.bugSpawnOA = SaveManager.GetDateTimeNow();
        foreach (var i in UncaughtBugs(save))
            (save.activeBugs[i], save.bugsChance[i]) = (1, RollBug(bugSpots[i]));
        // Comes after the rolls, because the button depends on which spots are shown by now.
        OfferBugCatching(sceneEnum == CarrotEnum.SceneEnum.Level);
        SaveManager.SaveGame(true);
    }

    /// <summary>Rolls the spots anew without touching the save.</summary>
    public void LoadBug()
    {
        // Hides the caught spots too, which the loop below passes over.
        bugSpots.ForEach(spot => spot.Object.Hide());
        foreach (var i in UncaughtBugs(CurrentBugSave))
            RollBug(bugSpots[i]);
        OfferBugCatching(allowed: true);
    }

    /// <summary>Empties the spot for good, and hands its bug to the player.</summary>
    public void CaughtBug(BugSpot bugSpot)
    {
        var (save, i) = (CurrentBugSave, bugSpots.IndexOf(bugSpot));
        if (i < 0)
            return;
        (save.activeBugs[i], save.bugsChance[i]) = (CaughtMark, 0);
        bugSpot.Object.Hide();
        GetBug(bugSpot);
    }

    /// <summary>The bug and its price go into one save.</summary>
    public void GetBug(BugSpot bugSpot)
    {
        // Setup comes before AddBug, because it asks the save whether the bug is new. It also
        // credits the price that SaveGame then writes.
        Hub.sceneRef.bugPopUpView.Setup(bugSpot.Object, bugSpot.bugIndex);
        SaveManager.AddBug(bugSpot.bugIndex);
        SaveManager.SaveGame(true);
    }

    public bool CheckBugAvailability()
    {
        var available = bugSpots.Exists(spot => spot.Object.IsShown);
        if (available)
            Log.Info("BugAvailable");
        return available;
    }

    private static int RollBug(BugSpot spot)
    {
        // Gives 0 to 100. Without the charm, 24 hides the bug, while 25 lets it through to the
        // check of the hour, which can still hide it.
        var roll = Rng.Range(0, 101);
        var hasCharm = SaveManager.data.premiumData.hasBugCharm;
        if (hasCharm || roll > HighestRollWithoutBug)
        {
            Log.Info(
                hasCharm ? "Bug charm: 100%, checking condition" : $"No Bug charm: {roll}, checking condition"
            );
            spot.CheckTimeAndCondition();
        }
        else
        {
            Log.Info($"No Bug charm: {roll}, hidden");
            spot.Object.Hide();
        }
        // Overrides both the roll and the hour; the roll is returned unchanged.
        if (spot.bugIndex == BugSpot.TutorialBug)
        {
            spot.Object.Show();
            Log.Info($"Spawned Tutorial Bug {spot.Object.Name}");
        }
        return roll;
    }

    private IEnumerable<int> UncaughtBugs(SaveManager.BugSave save) =>
        Enumerable.Range(0, bugSpots.Count).Where(i => save.activeBugs[i] != CaughtMark);

    private void OfferBugCatching(bool allowed) =>
        Hub.sceneRef.UIMenuView.ToggleBugCatchingButton(
            allowed
                && SaveManager.data.levelAttribute.Count > LocationsBeforeBugCatching
                && CheckBugAvailability()
        );
}
