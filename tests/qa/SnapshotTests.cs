/*
 * Checks how snapshots are taken, restored, deleted, trimmed, imported and reloaded. Take writes a
 * number into the Coupons variable before each snapshot, so that the number read after a restore
 * tells which state is live. The first restore also stores the state being left as a snapshot
 * named Present, and SnapshotPreferences.Original holds its file name until the test goes back to
 * it. Time moves only as far as a test advances WallClock, which makes timestamps exact.
 */
using TypeSH = Pellowick.Qa.CheatsManager.SnapShotDB.TypeSH;

namespace Pellowick.Qa.Tests;

public sealed class SnapshotTests : QaTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts unlocked.
    /// </summary>
    public SnapshotTests() => Unlock();

    private static List<SnapShot> All => CheatsManager.GetAllSnapShots();

    [Fact]
    public void A_restore_branches_off_and_runs_the_clock_from_then_until_the_present_is_restored()
    {
        var old = Take("1");
        WallClock.Advance(TimeSpan.FromHours(5));
        Coupons.Value = "2";

        Manager.RestoreSnapshot(old);
        // Game time runs on from the snapshot: one taken at 12:00 and restored at 17:00 shows
        // 12:01 a minute later.
        WallClock.Advance(TimeSpan.FromMinutes(1));
        Frames(3);

        Assert.Equal(("1", old.Timestamp.AddMinutes(1)), (Coupons.Value, NTimeManager.CurrentTime));
        Assert.Equal(SplashScreenController.SceneName, SceneManager.Loaded.Single().Name);
        var branched = Take("3");
        Assert.Equal(("Snapshot-1-2", old.Filename), (branched.Name, branched.PrevFile));

        Manager.RestoreSnapshot(SnapshotPreferences.Original);

        Assert.Equal(
            ("2", Clock.Now, 0),
            (Coupons.Value, NTimeManager.CurrentTime, SnapshotPreferences.currentBranchId)
        );
        // Going back to the present also takes its record off the list.
        Assert.Equal([old, branched], All);
    }

    [Fact]
    public void Deleting_the_present_puts_the_clock_right_and_the_next_restore_keeps_a_new_one()
    {
        var old = Take("1");
        WallClock.Advance(TimeSpan.FromHours(5));
        Manager.RestoreSnapshot(old);

        // The restore appended the present, so it is the last entry here.
        CheatsManager.RemoveSnapshot(All[^1]);
        Assert.Equal(Clock.Now, NTimeManager.CurrentTime);

        Manager.RestoreSnapshot(old);
        Assert.Equal("Present", CheatsManager.SHDB!.Find(SnapshotPreferences.Original)?.Name);
    }

    [Fact]
    public void Snapshots_of_the_same_instant_get_a_file_each()
    {
        // The clock stands still between the two, so the timestamp alone cannot tell their files
        // apart.
        var (first, second) = (Take("1"), Take("2"));

        Assert.Equal("Snapshot_2030-06-12T12-00-00.0000000", first.Filename);
        Assert.NotEqual(first.GetJSON(), second.GetJSON());
    }

    [Fact]
    public void Making_room_spares_the_target_of_a_restore_and_the_present()
    {
        // With room for one, storing the present during the restore already exceeds the limit, yet
        // the target must still be readable. The two later snapshots then press on the present,
        // which has to survive for the last restore.
        SnapshotPreferences.MaxSnapShots = 1;
        var target = Take("1");
        Coupons.Value = "2";

        Manager.RestoreSnapshot(target);
        Assert.Equal("1", Coupons.Value);
        Take("3");
        Take("4");
        Manager.RestoreSnapshot(SnapshotPreferences.Original);

        Assert.Equal("2", Coupons.Value);
    }

    [Fact]
    public void Making_room_removes_the_oldest_head_and_makes_heads_of_all_its_successors()
    {
        var root = Take("1");
        Manager.RestoreSnapshot(root);
        // Tuple elements are evaluated from left to right, so the present is read before Take
        // appends the branch. Both follow root.
        var (present, branched) = (All[^1], Take("2"));
        SnapshotPreferences.MaxSnapShots = 3;
        WallClock.Advance(TimeSpan.FromSeconds(1));

        // Root, present and branch fill the limit of three, so this fourth snapshot pushes out
        // root.
        Take("3");

        Assert.DoesNotContain(root, All);
        Assert.Null(root.GetJSON());
        Assert.Equal(("", ""), (present.PrevFile, branched.PrevFile));
    }

    /// <summary>
    /// The rows stand for a missing file, broken JSON, and valid JSON that holds no list.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[{")]
    [InlineData("null")]
    public void A_missing_or_unreadable_file_is_refused_before_anything_changes(string? text)
    {
        var broken = Take("1");
        Take("2");
        File.Delete(SnapshotFiles.PathOf(broken.Filename));
        if (text is not null)
            File.WriteAllText(SnapshotFiles.PathOf(broken.Filename), text);

        Manager.RestoreSnapshot(broken);

        Assert.Equal(
            ("2", "", 0),
            (Coupons.Value, SnapshotPreferences.Original, SnapshotPreferences.currentBranchId)
        );
        // A stored Present would show that the restore began its changes before it had read the
        // target.
        Assert.DoesNotContain(All, record => record.Name == "Present");
    }

    [Fact]
    public void An_import_takes_only_stores_and_overwrites_no_snapshot()
    {
        var own = Take("1");
        var before = own.GetJSON();
        // An empty list counts as a store, so this file is taken in under another name although
        // its own is in use. The recipe is not one and stays in the drop folder.
        File.WriteAllText(Path.Combine(SnapshotFiles.DropFolder, $"{own.Filename}.txt"), "[]");
        File.WriteAllText(Path.Combine(SnapshotFiles.DropFolder, "recipe.txt"), "Two eggs");

        CheatsManager.AnalizePublicSnapshotsFolder();

        Assert.Equal([before, "[]"], All.Select(record => record.GetJSON()));
        Assert.Equal("recipe.txt", Path.GetFileName(Directory.GetFiles(SnapshotFiles.DropFolder).Single()));
    }

    [Fact]
    public void The_index_comes_back_from_its_file_without_names_that_lead_outside()
    {
        var kept = Take("1");
        All.Add(new SnapShot { Filename = "../preferences" });
        CheatsManager.SaveDB();

        var loaded = CheatsManager.SnapShotDB.Load().snapShot.Single();

        Assert.Equivalent(kept, loaded, strict: true);
        Assert.StartsWith(
            """{"snapShot":[{"idServer":-1,"branch":0,"timestamp":""",
            File.ReadAllText(SnapshotFiles.Index)
        );
    }

    [Fact]
    public void A_locked_device_keeps_no_snapshots()
    {
        // This leaves a folder and an index on disk, which Init must remove once the preferences
        // that unlocked the device are gone.
        Take("1");
        Services.Preferences.DeleteAll();

        Manager.Init();

        Assert.Null(CheatsManager.MakeSnapshot(TypeSH.demand));
        Assert.False(Path.Exists(SnapshotFiles.Folder) || Path.Exists(SnapshotFiles.Index));
    }

    [Fact]
    public void A_comparison_lists_what_differs_and_passes_over_unknown_variables()
    {
        // The new GUID matches no variable and is passed over. Coupons is missing from the earlier
        // list, so its old value is reported as 0.
        List<UserVariableBase> later = [new($"{Guid.NewGuid()}", "?"), new($"{Coupons.IdVariable}", "4")];

        Assert.Empty(snapComparison.Between(later, later));
        Assert.Equal(
            $$"""[{"collection":"Sandbox","variables":[{"idVar":"{{Coupons.IdVariable}}","name":"UsedCoupons","val1":"0","val2":"4","overValue":null,"included":true}],"GroupIncluded":true}]""",
            QaJson.Write(snapComparison.Between([], later))
        );
    }

    private static SnapShot Take(string coupons)
    {
        // MakeSnapshot returns null on a locked device, so callers need the unlock from the
        // constructor.
        Coupons.Value = coupons;
        return CheatsManager.MakeSnapshot(TypeSH.demand)!;
    }
}
