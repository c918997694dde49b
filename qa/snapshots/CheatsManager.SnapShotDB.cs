namespace Pellowick.Qa;

public sealed partial class CheatsManager
{
    /// <summary>The index of the snapshots on this device. It is written after every change.</summary>
    public sealed class SnapShotDB
    {
        public enum TypeSH
        {
            time = 0,
            trigger = 1,
            demand = 2,
            online = 3,
            backup = 4,
        }

        /// <summary>In the order added.</summary>
        public List<SnapShot> snapShot { get; init; } = [];

        /// <summary>The newest snapshot's file, or empty when that one began its branch.</summary>
        public string lastSnapshot { get; set; } = "";

        /// <summary>An unreadable index is kept aside, and an empty one takes its place.</summary>
        public static SnapShotDB Load()
        {
            var path = SnapshotFiles.Index;
            if (!File.Exists(path))
                return new();
            if (QaJson.Read<SnapShotDB>(File.ReadAllText(path)) is not { snapShot: not null } stored)
            {
                File.Move(path, $"{path}.unreadable", overwrite: true);
                return new();
            }
            stored.snapShot.RemoveAll(record => !SnapshotFiles.IsPlainName(record?.Filename));
            return stored;
        }

        public void Save() => SnapshotFiles.Replace(SnapshotFiles.Index, QaJson.Write(this));

        public int CountUnimportant() => snapShot.Count(record => !record.Important);

        public bool CheckSpace() => CountUnimportant() < SnapshotPreferences.MaxSnapShots;

        public SnapShot? Find(string fileName) => snapShot.Find(record => record.Filename == fileName);

        public SnapShot? ExistServerSnapshot(int serverID) =>
            snapShot.Find(record => record.IsOnServer && record.IDServer == serverID);

        /// <summary>Adds a snapshot at the end of the current branch.</summary>
        /// <param name="spared">A snapshot that must not be removed to make room.</param>
        public SnapShot AddSnapshot(string json, TypeSH type, SnapShot? spared = null)
        {
            MakeRoom(spared);
            var (branch, now) = (SnapshotPreferences.currentBranchId, NTimeManager.CurrentTime);
            var tail = snapShot.FindLast(record => record.Branch == branch);
            var added = new SnapShot
            {
                Timestamp = now,
                Filename = SnapShot.FilenameFor(now),
                Type = type,
                PrevFile =
                    tail?.Filename ?? (branch == 0 ? "" : Find(SnapshotPreferences.Restored)?.Filename ?? ""),
                Name = $"Snapshot-{branch}-{SnapshotPreferences.lastSnapshotID++}",
            };
            Append(json, added);
            tail?.NextFile = added.Filename;
            lastSnapshot = tail is null ? "" : added.Filename;
            Save();
            return added;
        }

        /// <summary>Adds a snapshot that belongs to no chain, and answers the name that its file got.</summary>
        public string AddExternalSnapshot(string json, SnapShot record)
        {
            MakeRoom(spared: null);
            Append(json, record);
            Save();
            return record.Filename;
        }

        /// <summary>Removes the oldest head of a chain, but never the way back to the present.</summary>
        public void RemoveOldSnapshot(SnapShot? spared = null)
        {
            var head = snapShot.Find(record =>
                record is { Important: false, PrevFile: "" }
                && record != spared
                && record.Filename != SnapshotPreferences.Original
            );
            if (head is null)
                Log.Error(
                    $"Nothing to delete!!(SNAPSHOTS exceed the indicated size: {SnapshotPreferences.MaxSnapShots})"
                );
            else
                RemoveSnapshot(head);
        }

        /// <summary>Without "Present" there is no way back, so removing it also ends the stay in the past.</summary>
        public void RemoveSnapshot(SnapShot record)
        {
            if (record.Filename == SnapshotPreferences.Original)
                SnapshotPreferences.ReturnToPresent();

            var successors = snapShot.FindAll(each => each.PrevFile == record.Filename);
            successors.ForEach(successor => successor.PrevFile = record.PrevFile);
            if (successors.Count > 0)
                snapShot
                    .FindAll(each => each.NextFile == record.Filename)
                    .ForEach(predecessor => predecessor.NextFile = record.NextFile);
            SnapshotFiles.Delete(record.Filename);
            snapShot.RemoveAll(each => each.Filename == record.Filename);
            Save();
        }

        /// <summary>Whether the record's text exists. A record without one is removed.</summary>
        public bool CheckSnapshotFile(SnapShot record)
        {
            if (SnapshotFiles.Exists(record.Filename))
                return true;
            RemoveSnapshot(record);
            return false;
        }

        private void MakeRoom(SnapShot? spared)
        {
            if (!CheckSpace())
                RemoveOldSnapshot(spared);
        }

        private void Append(string json, SnapShot record)
        {
            var wanted = SnapshotFiles.IsPlainName(record.Filename)
                ? record.Filename
                : SnapShot.FilenameFor(record.Timestamp);
            record.Filename = wanted;
            for (
                var copy = 2;
                Find(record.Filename) is not null || SnapshotFiles.Exists(record.Filename);
                copy++
            )
                record.Filename = $"{wanted}-{copy}";
            SnapshotFiles.Replace(SnapshotFiles.PathOf(record.Filename), json);
            snapShot.Add(record);
        }
    }
}
