namespace Pellowick.Game;

// What the player meets in a scene: bugs, chance objects and other characters.
public static partial class SaveManager
{
    /// <summary>The scene's bug spots, which are added when it has no record.</summary>
    public static BugSave GetBugSave(int amountOfBugsInScene, string sceneName)
    {
        var bugs =
            data.bugSaves.Find(save => save.sceneName == sceneName)
            ?? data.bugSaves.Put(new(amountOfBugsInScene, sceneName));
        // The scene may have gained spots since it was saved.
        while (bugs.activeBugs.Count < amountOfBugsInScene)
            bugs.activeBugs.Add(1);
        while (bugs.bugsChance.Count < amountOfBugsInScene)
            bugs.bugsChance.Add(0);
        return bugs;
    }

    public static void AddChanceObject(ChanceObjectSave chanceObjectSave)
    {
        if (data.chanceObjectSave.Find(save => save.objectNum == chanceObjectSave.objectNum) is { } known)
            known.objectSpawnOA = GetDateTimeNow();
        else
            data.chanceObjectSave.Add(chanceObjectSave);
    }

    public static Friend? GetFriendIndex(string name) =>
        data.friends.Find(friend => friend.friendName == name);

    /// <summary>Null at the first meeting, even when that adds the friend.</summary>
    public static Friend? GetFriend(string name, bool addFriend)
    {
        if (GetFriendIndex(name) is { } friend)
            return friend;
        Log.Info($"Add Friend{name}");
        if (addFriend)
            data.friends.Add(new(name));
        return null;
    }

    public static NonFriend? GetNonFriendIndex(string name) =>
        data.nonfriends.Find(stranger => stranger.friendName == name);

    /// <summary>Null at the first meeting, which adds the record.</summary>
    public static NonFriend? GetNonFriend(string name)
    {
        if (GetNonFriendIndex(name) is { } stranger)
            return stranger;
        Log.Info($"Add NonFriend{name}");
        data.nonfriends.Add(new(name));
        return null;
    }
}
