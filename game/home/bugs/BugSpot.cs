namespace Pellowick.Game;

/// <summary>A place in a location where one kind of bug may sit.</summary>
public sealed class BugSpot : Component
{
    /// <summary>The first bug that the player is sent after. It is always out, until it is caught.</summary>
    public const int TutorialBug = 9;

    public const string Layer = "Bugs";

    public required int bugIndex { get; init; }

    public required SpriteRenderer spriteRenderer { get; init; }

    /// <summary>Shows the bug if it is out at this hour, and tells whether it is.</summary>
    public bool CheckTimeAndCondition()
    {
        if (GameManager.instance?.gameData.bugData.dataList.ElementAtOrDefault(bugIndex) is not { } bug)
        {
            Log.Info("missing bug data");
            return false;
        }
        Object.Active = TimeRange.CheckTime(bug.timeRange);
        Log.Info($"Spawned Bug {Object.Name}, {Object.Active}");
        return Object.Active;
    }
}
